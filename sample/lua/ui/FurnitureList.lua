-- The row of furniture cards in the room. Snapping, scaling and fading are the scene's doing.
local Furniture = require "rules.Furniture"
local Objects = require "lib.Objects"

local FurnitureList = {}

local view, turning

local function cardOf(id)
    return view.Content.Transform:GetChild(id - 1).SceneObject
end

local function turnTo(id)
    if turning then
        turning:Stop()
    end
    local page = (id - 1) / (#Furniture - 1)
    turning = Engine.Tween.Number(view.HorizontalPosition, page, 0.4, function(at) view.HorizontalPosition = at end)
        :EndsWith(view)
end

-- Ticks off what is placed, and turns to the first card that is not.
function FurnitureList.Refresh()
    local firstMissing
    for id in ipairs(Furniture) do
        local card, placed = cardOf(id), Furniture:Owns(id)
        Objects.Below(card, "Buy"):Get(Engine.Button).Interactable = not placed
        Objects.Below(card, "Cost").Active = not placed
        Objects.Below(card, "Placed").Active = placed
        firstMissing = firstMissing or (not placed and id)
    end
    if firstMissing then
        turnTo(firstMissing)
    end
end

function FurnitureList.Attach(controls, onChosen)
    view = Objects.Below(controls, "List"):Get(Engine.ScrollView)
    for id, piece in ipairs(Furniture) do
        Objects.SetText(cardOf(id), "Price", piece.price)
        Objects.OnClick(cardOf(id), "Buy", function() onChosen(id) end)
    end
    FurnitureList.Refresh()
end

return FurnitureList
