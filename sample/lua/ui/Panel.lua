-- A card over the game. Its cross closes it, and so does Escape while it is the topmost.
local Objects = require "lib.Objects"

local Panel = {}

function Panel.Close(panel)
    if IsAlive(panel) then
        panel:Destroy()
        print("Kelmor: panel closed")
    end
end

function Panel.Open(template)
    local panel = Objects.Spawn(template)
    Objects.OnClick(panel, "Close", function() Panel.Close(panel) end)
    Objects.Pop(Objects.Below(panel, "Card"), 0.8):WhenDone(function() print("Kelmor: opened " .. template) end)
    return panel
end

return Panel
