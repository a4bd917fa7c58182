-- Tells the player what became of the saved game.
local Panel = require "ui.Panel"
local Objects = require "lib.Objects"

local UnsavedPanel = {}

function UnsavedPanel.Open(text)
    local panel = Panel.Open("UnsavedPanel")
    Objects.Below(panel, "Message"):Get(LuaText):Set(text)
    Objects.OnClick(panel, "Ok", function() Panel.Close(panel) end)
end

return UnsavedPanel
