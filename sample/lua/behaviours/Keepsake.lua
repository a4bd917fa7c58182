-- The finished cottage. A tap brings its photograph out again.
local Behaviour = require "lib.Behaviour"
local PhotoPanel = require "ui.PhotoPanel"

Keepsake = Behaviour()

function Keepsake:OnPointerClick()
    if not self.showing then
        self.showing = true
        StartRoutine(function()
            PhotoPanel.Show()
            self.showing = false
        end)
    end
end
