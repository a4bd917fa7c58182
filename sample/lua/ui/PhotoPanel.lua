-- The photograph of the finished cottage, on a card.
local Await = require "lib.Await"
local Objects = require "lib.Objects"
local Panel = require "ui.Panel"

local FILE = "cottage"

local PhotoPanel = {}

local function photograph()
    local world = ZyrGameManager.Instance
    world:SaveImage(Objects.Named("Photographer"):Get(Engine.Camera), FILE)
    WaitFrame() -- The file is written when this frame ends.
    return Await(function(done)
        world:LoadAnyncImage(("%s/Screenshot/%s.png"):format(Engine.Player.DataFolder, FILE), done)
    end)
end

-- Takes the picture, shows it, and waits until the card is put away.
function PhotoPanel.Show()
    local photo = photograph()
    local panel = Panel.Open("PhotoPanel")
    Objects.Below(panel, "Photo"):Get(Engine.Image).Sprite = photo
    Objects.OnClick(panel, "Done", function() Panel.Close(panel) end)
    while IsAlive(panel) do
        WaitFrame()
    end
    if photo then
        photo.Texture:Destroy()
    end
end

return PhotoPanel
