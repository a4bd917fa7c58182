-- The coin counter. Coins that are gained fly to it, and count when they land.
local Objects = require "lib.Objects"
local Progress = require "rules.Progress"

local COINS_PER_ICON = 10

local Purse = {}

local counter, icon, flyer
local inFlight = 0

local function refresh()
    counter.Value = tostring(math.max(Progress.Coins() - inFlight, 0))
end

local function fly(coins)
    inFlight = inFlight + coins
    local copy = flyer:Copy(flyer.Transform.Parent)
    copy.Active = true
    copy:Get(FlyIconAnimation):Play3dAni(icon.Transform.Position, function()
        inFlight = inFlight - coins
        refresh()
        Objects.Pop(icon, 1.4)
    end)
end

local function onChanged(gained)
    for left = gained, 1, -COINS_PER_ICON do
        fly(math.min(left, COINS_PER_ICON))
    end
    refresh()
end

function Purse.Attach(hud, overlay)
    counter, icon = Objects.Below(hud, "Coins"):Get(Engine.Text), Objects.Below(hud, "Coin")
    flyer = Objects.Below(overlay, "Coin")
    Progress.Changed:Add(onChanged)
    refresh()
end

return Purse
