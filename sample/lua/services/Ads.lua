-- The rewarded ad and the interstitial.
local Await = require "lib.Await"
local Progress = require "rules.Progress"
local Signal = require "lib.Signal"

local Ads = {
    Reward = 60,
    Gifted = Signal.New(),
}

-- Nobody is left without coins because no ad would play.
local function giveAnyway()
    Progress.Gain(Ads.Reward)
    Ads.Gifted:Fire()
    print("Kelmor: coins given without an ad")
end

function Ads.Start(consented)
    AdsManager.Instance:Init(consented, "")
    AdsManager.Instance:RequestInterstitialAd()
end

function Ads.WatchForCoins()
    if not AdsManager.Instance:ShowRewardVideoAd() then
        giveAnyway()
    end
end

-- Waits for the end of an interstitial, if one is ready.
function Ads.TakeBreak()
    Await(function(done)
        AdsManager.InterstitialOnAdClosed, AdsManager.InterstitialShowFailed = done, done
        if not AdsManager.Instance:ShowInterstitialAd(0) then
            done()
        end
    end)
end

-- The reward may come before or after the close, so it is paid here and the close means nothing.
function AdsManager.RewardVideoOnAdRewarded(earned)
    if earned == 1 then
        Progress.Gain(Ads.Reward)
        print("Kelmor: ad rewarded")
    end
end

AdsManager.RewardVideoCanNotShow, AdsManager.RewardVideoShowFailed = giveAnyway, giveAnyway

local function ignore() end
for _, news in ipairs {
    "RewardVideoOnAdLoaded", "RewardVideoOnAdFailedToLoaded", "RewardVideoOnAdOpening", "RewardVideoOnAdClick",
    "RewardVideoOnAdClosed", "InterstitialOnAdLoaded", "InterstitialOnAdFailedToLoad", "InterstitialOnAdOpening",
    "InterstitialOnAdClick", "AdRevenuePaid",
} do
    AdsManager[news] = ignore
end

return Ads
