-- The player's account, which keeps the saved game.
local Await = require "lib.Await"
local Signal = require "lib.Signal"
local json = require "cjson"

local GAME_ID, BY_DEVICE, PLATFORM, SERVER = 1, 0, 0, 0

local Account = {
    NotSaved = Signal.New(), -- once when saves begin to fail; again only after one has worked
}

local loggedIn, failing = false, false

-- Waits for the login. Returns the user id and the saved game, or nothing when it fails, and last whether an old
-- saved game could not be read and was kept aside, so that this one starts anew.
function Account.LogIn()
    local keptAside = false
    local code, user, message, savedGame = Await(function(done)
        OstrelSDKManager = {
            LoginDataRecv = done,
            -- Before the answer, the account tells of a saved game that it could not read and has kept aside.
            GameDataRecv = function(code, _, note)
                if code ~= 0 then
                    keptAside = true
                    print("Kelmor: " .. tostring(note))
                end
            end,
        }
        local device = PelnoNativeUtil.Instance:GetDeviceId()
        Ostrel.OstrelSDKManager.Instance:Init(BY_DEVICE, GAME_ID, device, PLATFORM, SERVER, "")
    end)
    loggedIn = code == 0
    if not loggedIn then
        Engine.Log.Warning("Kelmor: this game will not be saved. " .. tostring(message))
        return
    end
    print("Kelmor: logged in")
    return json.decode(user).userId, savedGame, keptAside
end

-- Each save holds the whole game, so the next one that works makes up for those that failed.
function Account.Save(game)
    local answer = loggedIn and OstrelUtils.GetInstance():DoStoreOperation(game)
    if not answer then
        return
    elseif answer.code == 0 then
        failing = false
        return
    end
    Engine.Log.Warning("Kelmor: the game was not saved. " .. tostring(answer.message))
    if not failing then
        failing = true
        Account.NotSaved:Fire()
    end
end

return Account
