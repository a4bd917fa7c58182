-- All that is saved: the coins, and the set of deeds that the player has done.
local Account = require "services.Account"
local Signal = require "lib.Signal"
local json = require "cjson.safe"

local Progress = {
    Changed = Signal.New(), -- with the coins gained, negative when they were spent
}

local state = { coins = 50, deeds = {} }

-- Takes up a saved game. Anything else, such as a new account's empty text, leaves the new game as it is.
function Progress.Restore(savedGame)
    local saved = json.decode(savedGame or "")
    if type(saved) == "table" and type(saved.coins) == "number" and type(saved.deeds) == "table" then
        state = saved
    end
    print(("Kelmor: playing with %d coins"):format(state.coins))
end

function Progress.Coins()
    return state.coins
end

function Progress.Has(deed)
    return state.deeds[deed] == true
end

-- The coins and the deed, if there is one, are saved together: a kill cannot keep one and lose the other.
function Progress.Gain(coins, deed)
    state.coins = state.coins + coins
    if deed then
        state.deeds[deed] = true
    end
    Account.Save(json.encode(state))
    Progress.Changed:Fire(coins)
end

return Progress
