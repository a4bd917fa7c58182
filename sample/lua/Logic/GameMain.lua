local Account = require "services.Account"
local Ads = require "services.Ads"
local Consent = require "services.Consent"
local Hud = require "ui.Hud"
local Language = require "services.Language"
local Mail = require "services.Mail"
local Progress = require "rules.Progress"
local Texts = require "ui.Texts"
local Travel = require "places.Travel"
local UnsavedPanel = require "ui.UnsavedPanel"

local function boot()
    Ads.Start(Consent.Ask())
    local userId, savedGame, keptAside = Account.LogIn()
    Progress.Restore(savedGame)
    Mail.Fetch(userId)
    Hud.Create()
    Account.NotSaved:Add(function() UnsavedPanel.Open(Texts.SaveFailed) end)
    Travel.To("Map")
    if not userId or keptAside then
        while not Travel.IsSomewhere() do
            WaitFrame()
        end
        UnsavedPanel.Open(keptAside and Texts.SaveKeptAside or Texts.SaveNotOpened)
    end
end

-- Runs when the content is up to date and the framework stands.
function Start()
    print("Kelmor: game started")
    Morvane.LuaHelper.GetLuaGameManager():InitMonoLuaPath()
    Language.Restore()
    StartRoutine(boot)
end
