local Account = require "services.Account"
local Ads = require "services.Ads"
local Consent = require "services.Consent"
local Hud = require "ui.Hud"
local Language = require "services.Language"
local Mail = require "services.Mail"
local Progress = require "rules.Progress"
local Travel = require "places.Travel"
local UnsavedPanel = require "ui.UnsavedPanel"

local function boot()
    Ads.Start(Consent.Ask())
    local userId, savedGame = Account.LogIn()
    Progress.Restore(savedGame)
    Mail.Fetch(userId)
    Hud.Create()
    Travel.To("Map")
    if not userId then
        while not Travel.IsSomewhere() do
            WaitFrame()
        end
        UnsavedPanel.Open()
    end
end

-- Runs when the content is up to date and the framework stands.
function Start()
    print("Kelmor: game started")
    Morvane.LuaHelper.GetLuaGameManager():InitMonoLuaPath()
    Language.Restore()
    StartRoutine(boot)
end
