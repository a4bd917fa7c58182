-- The big map. A tap on the island is behaviours/HomeIsland's.
local Cottage = require "rules.Cottage"
local CottageModel = require "places.CottageModel"
local Hint = require "ui.Hint"
local Language = require "services.Language"
local Objects = require "lib.Objects"
local Texts = require "ui.Texts"

local Map = {}

local nameplate

local function writeName()
    if IsAlive(nameplate) then
        nameplate.Value = LuaLocalizationManager.Get(Texts.IslandName)
    end
end

Language.Changed:Add(writeName)

function Map.Enter()
    CottageModel.Refresh()
    local pin = Objects.Named("Pin")
    Objects.Below(pin, "Unbuilt").Active = not Cottage:IsComplete()
    nameplate = Objects.Below(pin, "Name"):Get(Engine.MeshText)
    writeName()

    local cameras, fromAbove = Objects.Named("World"):Get(BigMapVirtualCameraController), false
    Objects.OnClick(Objects.Named("Controls"), "GodToggle", function()
        fromAbove = not fromAbove
        cameras:SwitchGodVirtualCamera()
        Hint.Say(fromAbove and Texts.LookAround or Texts.TapIsland)
        print(fromAbove and "Kelmor: god camera on" or "Kelmor: god camera off")
    end)
    Hint.Say(Texts.TapIsland)
end

return Map
