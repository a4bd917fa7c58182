-- A coin that lies on the island until the player walks into it. The saved game knows it by its place.
local Behaviour = require "lib.Behaviour"
local Progress = require "rules.Progress"

local WORTH = 10

PathCoin = Behaviour()

function PathCoin:Awake(object)
    local place = object.Transform.Position
    self.object, self.deed = object, ("coin at %.1f, %.1f"):format(place.X, place.Z)
    object.Active = not Progress.Has(self.deed)
end

function PathCoin:OnTriggerEnter()
    self.object.Active = false
    Progress.Gain(WORTH, self.deed)
    print("Kelmor: picked up a coin")
end
