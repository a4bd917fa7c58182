-- The building view of the island: the camera circles the plot, and tips buy the cottage's parts.
local Ads = require "services.Ads"
local Cottage = require "rules.Cottage"
local CottageModel = require "places.CottageModel"
local Hint = require "ui.Hint"
local Hud = require "ui.Hud"
local Objects = require "lib.Objects"
local PhotoPanel = require "ui.PhotoPanel"
local Progress = require "rules.Progress"
local Texts = require "ui.Texts"
local bit = require "bit"

local TIPS_LAYER = bit.lshift(1, 8)
local HOUSEWARMING, HOUSEWARMING_COINS = "housewarming", 120

local Site = {}

local cameras, tally, onLeft

local function showTools(shown)
    local camera = Engine.Camera.Main
    camera.CullingMask = bit.bor(bit.band(camera.CullingMask, bit.bnot(TIPS_LAYER)), shown and TIPS_LAYER or 0)
    tally.Active = shown
end

local function refreshTally()
    Objects.SetText(tally, "Count", ("%d/%d"):format(Cottage:CountOwned(), #Cottage))
    Objects.Below(tally, "Fill"):Get(Engine.Image).Fill = Cottage:CountOwned() / #Cottage
end

local function logOnceCameraRests(line)
    local director = Engine.Camera.Main:Get(Engine.CameraDirector)
    director:StartRoutine(WrapRoutine(function()
        repeat WaitFrame() until not director.IsBlending
        print(line)
    end))
end

local function leave()
    showTools(false)
    onLeft()
    cameras:SwitchPuzzleVirtualCamera(SmallMapVirtualCameraType.FollowCamera)
    logOnceCameraRests("Kelmor: walking again")
end

local function celebrate()
    Hud.SetBack(nil)
    Hint.Say(Texts.CottageFinished)
    WaitSeconds(1)
    print("Kelmor: cottage finished")
    showTools(false)
    cameras:SwitchPuzzleVirtualCamera(SmallMapVirtualCameraType.TaskCamera)
    Objects.Named("Confetti"):Get(Engine.ParticleEmitter):Play()
    WaitSeconds(2.2)
    PhotoPanel.Show()
    Ads.TakeBreak()
    Progress.Gain(HOUSEWARMING_COINS, HOUSEWARMING)
    leave()
end

-- Only the housewarming finishes the site, so a player who quit during it gets it on the next visit.
function Site.IsFinished()
    return Progress.Has(HOUSEWARMING)
end

function Site.Enter(whenLeft)
    onLeft = whenLeft
    cameras = Objects.Named("World"):Get(SmallMapVirtualCameraController)
    cameras:ChangeCameraModel(true)
    tally = Objects.Below(Objects.Named("Controls"), "Tally")
    refreshTally()
    showTools(true)

    if Cottage:IsComplete() then
        StartRoutine(celebrate)
        return
    end
    Hud.SetBack(leave)
    Hint.Say(Texts.TapHammer, Cottage)
    logOnceCameraRests("Kelmor: at the building site")
end

function Site.Build(id)
    if not Cottage:Buy(id) then
        return
    end
    CottageModel.Place(id)
    Objects.Named("Dust"):Get(Engine.ParticleEmitter):Play()
    refreshTally()
    if Cottage:IsComplete() then
        StartRoutine(celebrate)
    end
end

-- Names the parts that a locked part waits for, those that are not built yet.
function Site.Explain(part)
    local id, waits = tonumber(part.Name), {}
    local before = part:Get(BuildPartController).PrePartIds
    for _, first in ipairs(before and before:ToTable() or {}) do
        if first > 0 and not Cottage:Owns(first) then
            waits[#waits + 1] = first
        end
    end
    if #waits == 0 then
        return
    end

    local names = {}
    for i, first in ipairs(waits) do
        names[i] = LuaLocalizationManager.Get(Texts.PartNames + first - 1)
    end
    Hint.Notice(Texts.BuildFirst, table.concat(names, ", "))
    print(("Kelmor: the %s waits for the %s"):format(Cottage[id].name, Cottage[waits[1]].name))
end

UIManager = {}

function UIManager.OnAnimationCompleteCalback(_, id)
    CottageModel.Refresh()
    print("Kelmor: built the " .. Cottage[id].name)
end

return Site
