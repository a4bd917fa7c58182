-- The account's message box. The game expects one letter in it: the welcome, with a few coins.
local Progress = require "rules.Progress"
local Signal = require "lib.Signal"
local json = require "cjson"

local Mail = {
    Letter = nil, -- { id, coins, claimed }, once it has arrived
    Changed = Signal.New(),
}

function Mail.Fetch(userId)
    MessageCenterManager.Instance:Init()
    MessageCenterManager.Instance:Request(userId, 1, 0, LuaLocalizationManager.CurrentLanguage())
end

function Mail.HasCoins()
    return Mail.Letter ~= nil and not Mail.Letter.claimed
end

function Mail.Collect()
    MessageCenterManager.Instance:GetMessageReward(Mail.Letter.id)
end

function MessageCenterManager.GetMessageBoxHandler(code, letters)
    if code == 0 then
        Mail.Letter = json.decode(letters)[1]
        Mail.Changed:Fire()
    end
end

function MessageCenterManager.GetMessageRewardHandler(code, reward)
    if code == 0 then
        Mail.Letter.claimed = true
        Progress.Gain(json.decode(reward).coins)
        Mail.Changed:Fire()
        print("Kelmor: letter collected")
    end
end

return Mail
