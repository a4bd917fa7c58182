-- The island on the big map.
local Behaviour = require "lib.Behaviour"
local Travel = require "places.Travel"

HomeIsland = Behaviour()

function HomeIsland:OnPointerClick()
    Travel.To("Island")
end
