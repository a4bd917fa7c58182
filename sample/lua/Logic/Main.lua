-- Runs as soon as the Lua state exists, before the other managers do.
function Main()
    print("Kelmor: scripts loaded")
end

-- The host calls these by name, and warns when they are missing.
local function ignore() end
TimeManager = { OnSecondsChanage = ignore, OnMinutesChanage = ignore }
Network = { Unload = ignore }
