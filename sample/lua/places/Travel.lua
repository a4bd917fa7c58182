-- Goes from place to place. A place is a scene and the module of the same name in this folder, whose `Enter` is
-- told where the player came from.
local Await = require "lib.Await"
local Curtain = require "ui.Curtain"
local Hud = require "ui.Hud"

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
    local place = require("places." .. name)
    Hud.SetBack(nil)
    Curtain.Close()
    load(name)
    Hud.Show()
    place.Enter(here)
    Curtain.Open()
    here, underWay = name, false
    print("Kelmor: arrived at " .. name)
end

function Travel.To(name)
    if not underWay then
        underWay = true
        StartRoutine(go, name)
    end
end

return Travel
