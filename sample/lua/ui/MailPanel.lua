local Mail = require "services.Mail"
local Objects = require "lib.Objects"
local Panel = require "ui.Panel"

local MailPanel = {}

function MailPanel.Open()
    local panel = Panel.Open("MailPanel")
    Objects.Below(panel, "Empty").Active = Mail.Letter == nil
    Objects.Below(panel, "Letter").Active = Mail.Letter ~= nil
    if Mail.Letter then
        Objects.SetText(panel, "Coins", Mail.Letter.coins)
        Objects.Below(panel, "Collect"):Get(Engine.Button).Interactable = Mail.HasCoins()
        Objects.OnClick(panel, "Collect", function()
            Mail.Collect()
            Panel.Close(panel)
        end)
    end
end

return MailPanel
