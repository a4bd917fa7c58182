-- The parts of the cottage. Which needs which is scene data, in shared/cottage/Cottage.template.json.
local Catalogue = require "rules.Catalogue"

local Cottage = Catalogue.New {
    { name = "foundation", price = 10 },
    { name = "deck", price = 10 },
    { name = "frame", price = 10 },
    { name = "walls", price = 10 },
    { name = "door", price = 15 },
    { name = "windows", price = 15 },
    { name = "gables", price = 15 },
    { name = "roof", price = 15 },
    { name = "chimney", price = 15 },
    { name = "porch", price = 15 },
    { name = "flower boxes", price = 15 },
    { name = "garden", price = 15 },
}

-- The parts and their tips ask these. There is one building, and each part is a step of its own.
local function isPlaced(_, part)
    return Cottage:Owns(part)
end

KelmoringManager = { GetCurEnterBuildingId = function() return 1 end, IsBuildingPartPlaced = isPlaced }
BuildingPartManager = { IsBuildingPartFinish = isPlaced }

return Cottage
