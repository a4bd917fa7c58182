-- The bar at the top of the screen, which stays from place to place.
local Ads = require "services.Ads"
local Curtain = require "ui.Curtain"
local Hint = require "ui.Hint"
local LanguagePanel = require "ui.LanguagePanel"
local Mail = require "services.Mail"
local MailPanel = require "ui.MailPanel"
local Objects = require "lib.Objects"
local Purse = require "ui.Purse"

local Hud = {}

local hud, goBack

-- What the back button, and Escape, do from now on. Without an action the button is inactive.
function Hud.SetBack(action)
    goBack = action
    Objects.Below(hud, "Back"):Get(Engine.Button).Interactable = action ~= nil
end

function Hud.Show()
    hud.Active = true
end

local function markUnread()
    Objects.Below(hud, "Unread").Active = Mail.HasCoins()
end

-- It stays hidden until there is a place to show it over.
function Hud.Create()
    local overlay = Objects.Spawn("Overlay")
    overlay:KeepAcrossScenes()
    hud = Objects.Spawn("Hud")
    hud:KeepAcrossScenes()
    hud.Active = false

    Curtain.Attach(overlay)
    Purse.Attach(hud, overlay)
    Hint.Attach(hud)

    Objects.OnClick(hud, "Back", function() goBack() end)
    Objects.OnClick(hud, "Watch", Ads.WatchForCoins)
    Objects.OnClick(hud, "Mail", MailPanel.Open)
    Objects.OnClick(hud, "Language", LanguagePanel.Open)
    Objects.SetText(hud, "Reward", "+" .. Ads.Reward)
    Mail.Changed:Add(markUnread)
    markUnread()
end

return Hud
