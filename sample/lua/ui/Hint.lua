-- The line that says what to do next.
local Ads = require "services.Ads"
local Catalogue = require "rules.Catalogue"
local Mail = require "services.Mail"
local Objects = require "lib.Objects"
local Progress = require "rules.Progress"
local Texts = require "ui.Texts"

local NOTICE_SECONDS = 4

local Hint = {}

local box, label
local task, shopping, notice, noticeValue, noticeTimer
local shownText, shownValue

local function currentText()
    if notice then
        return notice, noticeValue
    elseif shopping and shopping:IsBeyondMeans() then
        return Mail.HasCoins() and Texts.OpenMail or Texts.WatchAd
    end
    return task
end

local function refresh()
    local text, value = currentText()
    if text and (text ~= shownText or value ~= shownValue) then
        shownText, shownValue = text, value
        if value then
            -- A filled-in text has no row behind it for a switch of language to put back.
            label.keyLanguage = -1
            label.Value = LuaLocalizationManager.Get(text, value)
        else
            label:Set(text)
        end
        Objects.Pop(box, 0.9)
    end
end

-- While the task is to buy from a catalogue, a lack of coins takes its place.
function Hint.Say(text, catalogue)
    task, shopping = text, catalogue
    refresh()
end

-- Shows a text for a moment, and then the task again. A value fills the text's gap.
function Hint.Notice(text, value)
    StopRoutine(noticeTimer)
    noticeTimer = StartRoutine(function()
        notice, noticeValue = text, value
        refresh()
        WaitSeconds(NOTICE_SECONDS)
        notice, noticeValue = nil, nil
        refresh()
    end)
end

function Hint.Attach(hud)
    box, label = Objects.Below(hud, "Hint"), Objects.Below(hud, "HintText"):Get(LuaText)
    Progress.Changed:Add(refresh)
    Mail.Changed:Add(refresh)
    Ads.Gifted:Add(function() Hint.Notice(Texts.CoinsGifted) end)
    Catalogue.Refused:Add(function() Objects.Pop(box, 1.15) end)
end

return Hint
