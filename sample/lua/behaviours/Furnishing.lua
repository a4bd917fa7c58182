-- The place of a piece of furniture. Its tip reports a tap with the piece's id.
local Behaviour = require "lib.Behaviour"
local Room = require "places.Room"

Furnishing = Behaviour()

function Furnishing:OnPointerClick(id)
    Room.Place(id)
end
