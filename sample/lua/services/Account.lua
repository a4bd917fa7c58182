-- The player's account, which keeps the saved game.
local Await = require "lib.Await"
local json = require "cjson"

local GAME_ID, BY_DEVICE, PLATFORM, SERVER = 1, 0, 0, 0

local Account = {}

local loggedIn = false

-- Waits for the login. Returns the user id and the saved game, or nothing when it fails.
function Account.LogIn()
    local code, user, message, savedGame = Await(function(done)
        OstrelSDKManager = { LoginDataRecv = done }
        local device = PelnoNativeUtil.Instance:GetDeviceId()
        Ostrel.OstrelSDKManager.Instance:Init(BY_DEVICE, GAME_ID, device, PLATFORM, SERVER, "")
    end)
    loggedIn = code == 0
    if not loggedIn then
        Engine.Log.Warning("Kelmor: this game will not be saved. " .. tostring(message))
        return
    end
    print("Kelmor: logged in")
    return json.decode(user).userId, savedGame
end

function Account.Save(game)
    local answer = loggedIn and OstrelUtils.GetInstance():DoStoreOperation(game)
    if answer and answer.code ~= 0 then
        Engine.Log.Warning("Kelmor: the game was not saved. " .. tostring(answer.message))
    end
end

return Account
