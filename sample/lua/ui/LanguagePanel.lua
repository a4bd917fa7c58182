local Language = require "services.Language"
local Objects = require "lib.Objects"
local Panel = require "ui.Panel"

local LanguagePanel = {}

function LanguagePanel.Open()
    local panel = Panel.Open("LanguagePanel")
    local pattern = Objects.Below(panel, "Choice")
    for _, language in ipairs(Language.All) do
        local choice = pattern:Copy(pattern.Transform.Parent)
        choice.Active = true
        Objects.SetText(choice, "Label", language.name)

        local button = choice:Get(Engine.Button)
        button.Interactable = language.id ~= Language.Current()
        button.Clicked:Add(function()
            Language.Choose(language.id)
            Panel.Close(panel)
        end)
    end
end

return LanguagePanel
