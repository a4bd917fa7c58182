-- The room inside the cottage. Turning, zooming and the walls that make way are the scene's doing.
local Furniture = require "rules.Furniture"
local FurnitureList = require "ui.FurnitureList"
local Hint = require "ui.Hint"
local Hud = require "ui.Hud"
local Objects = require "lib.Objects"
local Texts = require "ui.Texts"
local Travel = require "places.Travel"

local ABOVE_LIST, CENTRE = Engine.Vector3.New(0, 0.7, 0), Engine.Vector3.New(0, 1.8, 0)
local ANGLES, FIELD_OF_VIEW = Engine.Vector3.New(2, 0, 0), 12.5

local Room = {}

local cameras

-- Shows either the piece or the tip that buys it, and returns the piece.
local function showSpot(id)
    local spot = Objects.Named("Furniture").Transform:GetChild(id - 1).SceneObject
    local model, tip = Objects.Below(spot, "Model"), Objects.Below(spot, "Tip")
    model.Active, tip.Active = Furniture:Owns(id), not Furniture:Owns(id)
    tip:Get(LevelModelClickPoint):SetLevelId(id)
    return model
end

local function admire()
    Objects.Below(Objects.Named("Controls"), "Tray").Active = false
    Objects.Named("Confetti"):Get(Engine.ParticleEmitter):Play()
    cameras:SetCameraPosition(CENTRE)
    cameras:FinishDiyPuzzle()
    Hint.Say(Texts.AllDone)
    print("Kelmor: room finished")
end

function Room.Place(id)
    if not Furniture:Buy(id) then
        return
    end
    showSpot(id):Get(Engine.Animator):Play("Place")
    FurnitureList.Refresh()
    print("Kelmor: placed the " .. Furniture[id].name)
    if Furniture:IsComplete() then
        admire()
    end
end

function Room.Enter()
    cameras = Objects.Named("World"):Get(DiyMapVirtualCameraController)
    cameras:InitCameraInfo(ABOVE_LIST, ANGLES, FIELD_OF_VIEW, false)
    for id in ipairs(Furniture) do
        showSpot(id)
    end
    FurnitureList.Attach(Objects.Named("Controls"), Room.Place)
    Hud.SetBack(function() Travel.To("Island") end)
    Hint.Say(Texts.PlaceFurniture, Furniture)
    if Furniture:IsComplete() then
        admire()
    end
end

return Room
