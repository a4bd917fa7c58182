-- The furniture, in the order of its places and cards in on-demand/Room.scene.json.
local Catalogue = require "rules.Catalogue"

return Catalogue.New {
    { name = "rug", price = 20 },
    { name = "bed", price = 20 },
    { name = "tea table", price = 20 },
    { name = "armchair", price = 20 },
    { name = "bookcase", price = 20 },
    { name = "cat", price = 20 },
}
