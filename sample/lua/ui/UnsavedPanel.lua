local Panel = require "ui.Panel"
local Objects = require "lib.Objects"

local UnsavedPanel = {}

function UnsavedPanel.Open()
    local panel = Panel.Open("UnsavedPanel")
    Objects.OnClick(panel, "Ok", function() Panel.Close(panel) end)
end

return UnsavedPanel
