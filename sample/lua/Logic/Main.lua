-- Here, so that lost content is told to the player even when the game's own start cannot be loaded.
require "ui.RepairPanel"

-- Runs as soon as the Lua state exists, before the other managers do.
function Main()
    print("Kelmor: scripts loaded")
end

-- The host calls into these modules by name, and warns when a function is missing. The ones that the game has no use
-- for are here; the others are added by the script that they concern.
local function ignore() end
TimeManager = { OnSecondsChanage = ignore, OnMinutesChanage = ignore }
Network = { Unload = ignore }
DiyManager = { OnDragMoveEvent = ignore }

-- Where a LuaBehaviour looks for the script that is named like its object.
MonoConfig = {}

function MonoConfig.GetFilePath()
    return { {}, { "behaviours" } }
end
