-- Goes from place to place. A place is a scene and the module of the same name in this folder, whose `Enter` is
-- told where the player came from.
local Await = require "lib.Await"
local Curtain = require "ui.Curtain"
local Hud = require "ui.Hud"
local RepairPanel = require "ui.RepairPanel"

local REPLACE_ALL = 0

local Travel = {}

local here, underWay

local function load(scene)
    Await(function(done)
        BundleLoadManager.LoadBundleSceneAsync(scene, REPLACE_ALL, function(_, loaded)
            if loaded then
                done()
            end
        end)
    end)
    WaitFrame() -- The scene's start hooks come before the place's own set-up.
end

local function go(name)
    -- A script that cannot be loaded is lost content too; the journey stops here, and the player is told.
    local found, place = pcall(require, "places." .. name)
    if not found then
        Engine.Log.Error("Kelmor: cannot load the place " .. name .. ": " .. tostring(place))
        RepairPanel.Open()
        return
    end
    Hud.SetBack(nil)
    Curtain.Close()
    load(name)
    Hud.Show()
    place.Enter(here)
    Curtain.Open()
    here, underWay = name, false
    print("Kelmor: arrived at " .. name)
end

-- Whether the player has arrived somewhere and is not on the way elsewhere.
function Travel.IsSomewhere()
    return here ~= nil and not underWay
end

function Travel.To(name)
    if not underWay then
        underWay = true
        StartRoutine(go, name)
    end
end

return Travel
