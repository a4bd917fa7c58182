-- Walking about the island. Two trigger volumes lead on: the plot to the building view, the doorstep to the room.
local CottageModel = require "places.CottageModel"
local DownloadPanel = require "ui.DownloadPanel"
local Hint = require "ui.Hint"
local Hud = require "ui.Hud"
local Objects = require "lib.Objects"
local Site = require "places.Site"
local Texts = require "ui.Texts"
local Travel = require "places.Travel"

local GATE = Engine.Vector3.New(0, 0, -5.6) -- just outside both volumes

local Island = {}

local player, stick

local function leave()
    stick.Active = false
    Travel.To("Map")
end

local function walk(from)
    if from then
        player.Transform.Position = from
    end
    stick.Active = true

    local plot, finished = Objects.Named("Scene"), Site.IsFinished()
    Objects.Below(plot, "Yard").Active = not finished
    Objects.Below(plot, "Unfinished").Active = not finished
    Objects.Below(plot, "Finished").Active = finished
    Hint.Say(finished and Texts.WalkToDoor or Texts.WalkToSite)
    Hud.SetBack(leave)
end

function Island.Enter(cameFrom)
    player, stick = Objects.Named("Player"), Objects.Named("Stick")
    CottageModel.Refresh()
    walk(cameFrom == "Room" and GATE or nil)
end

BuildManager = {}

function BuildManager.EnterPuzzle()
    stick.Active = false
    Site.Enter(function() walk(GATE) end)
end

function DiyManager.EnterDiy()
    stick.Active = false
    StartRoutine(function()
        local arrived, full = DownloadPanel.Fetch("Room.scene")
        if arrived then
            Travel.To("Room")
        else
            -- On the doorstep still, so that the door asks again only once the player has stepped away and come back.
            walk()
            Hint.Notice(full and Texts.StorageFull or Texts.NotDownloaded)
        end
    end)
end

return Island
