/*
 * Turns ad events into calls of the scripts' module and keeps the state of a rewarded show.
 * RegisterAdEvents subscribes the handlers to the facade's static events, and each handler then
 * calls its entry of AdCalls. An interstitial's opening, close and failed show also go to
 * InterstitialAdShowState, and the end of a rewarded ad goes to the two video watchers. Two flags,
 * cleared by ShowRewardVideoAd before each show, decide how a failed rewarded show is reported.
 */
using Kelmor.Game;
using static PELNAdManager;

// The way back: each ad event becomes a call of the scripts' module. The scripts may call these handlers too.
public sealed partial class AdsManager
{
    [LuaVisible]
    public void HandleOnAdLoaded() => AdCalls.InterstitialLoaded.Call();

    [LuaVisible]
    public void HandleOnAdFailedToLoad() => AdCalls.InterstitialFailedToLoad.Call();

    [LuaVisible]
    public void HandleOnAdOpened() => ReportInterstitial(AdCalls.InterstitialOpening, showing: true);

    [LuaVisible]
    public void HandleOnAdClosed() => ReportInterstitial(AdCalls.InterstitialClosed, showing: false);

    [LuaVisible]
    public void HandleOnAdShowFailed() => ReportInterstitial(AdCalls.InterstitialShowFailed, showing: false);

    [LuaVisible]
    public void HandleOnAdOnAdClick() => AdCalls.InterstitialClicked.Call();

    [LuaVisible]
    public void HandleRewardBasedVideoLoaded() => AdCalls.RewardedLoaded.Call();

    [LuaVisible]
    public void HandleRewardBasedVideoFailedToLoaded() => AdCalls.RewardedFailedToLoad.Call();

    [LuaVisible]
    public void HandleRewardBasedVideoStarted() => Zq.Utils.DebugLog("pelno_ad:HandleRewardBasedVideoStarted");

    [LuaVisible]
    public void HandleRewardBasedVideoOpened()
    {
        // Set before the scripts are called, so a show failure reported from then on counts as
        // that of an open ad.
        isRewardVideoAdOpen = true;
        AdCalls.RewardedOpening.Call();
    }

    [LuaVisible]
    public void HandleRewardBasedVideoClosed()
    {
        isRewardVideoAdOpen = false;
        TellVideoWatchers(false);
        AdCalls.RewardedClosed.Call();
    }

    /// <summary>
    /// The scripts get a number, 1 for true and 0 for false.
    /// </summary>
    [LuaVisible]
    public void HandleRewardBasedVideoRewarded(bool isHaveVideoReward) =>
        AdCalls.Rewarded.Call(isHaveVideoReward ? 1 : 0);

    [LuaVisible]
    public void HandleRewardBasedVideoLeftApplication() => AdCalls.RewardedClicked.Call();

    [LuaVisible]
    public void HandleRewardBasedVideoShowFailed()
    {
        // Once the ad has opened, a failure goes to the scripts alone and the watchers hear false
        // at the close. Before the opening it counts as an ad that cannot show, and that path
        // tells the watchers itself.
        if (isRewardVideoAdOpen)
            AdCalls.RewardedShowFailed.Call();
        else
            HandleRewardVideoShowException();
    }

    [LuaVisible]
    public void HandleRewardBaseVideoCanNotShow() => HandleRewardVideoShowException();

    [LuaVisible]
    public void AdRevenuePaid(string? adUnitId, Dictionary<string, object?>? info)
    {
        // No map or no "revenue" key means no call. A value that is there must be a boxed double:
        // 0.02 passes, but an int 1 or a null throws, because "as" does not convert.
        if (info is not null && info.TryGetValue("revenue", out object? revenue))
            AdCalls.RevenuePaid.Call(
                revenue as double? ?? throw new InvalidCastException("The revenue is no number."));
    }

    private void ReportInterstitial(ScriptCall report, bool showing)
    {
        report.Call();
        InterstitialAdShowState?.Invoke(showing);
    }

    /// <summary>At most once for each show, however many failures are reported.</summary>
    private void HandleRewardVideoShowException()
    {
        if (hasHandleShowFailed)
            return;

        // Set before the calls below, so a failure reported while they run ends at the test above.
        hasHandleShowFailed = true;
        TellVideoWatchers(false);
        AdCalls.RewardedCannotShow.Call();
    }

    private void RegisterAdEvents()
    {
        // Init may be called again to renew the consent. The flag keeps this instance from adding
        // its handlers to the static events twice.
        if (isRegistered)
            return;

        isRegistered = true;
        PELNAdManagerAdInterstitialOnAdLoaded += HandleOnAdLoaded;
        PELNAdManagerAdInterstitialOnAdFailedToLoad += HandleOnAdFailedToLoad;
        PELNAdManagerAdInterstitialOnAdOpening += HandleOnAdOpened;
        PELNAdManagerAdInterstitialOnAdClosed += HandleOnAdClosed;
        PELNAdManagerAdInterstitialOnAdClick += HandleOnAdOnAdClick;
        PELNAdManagerAdInterstitialShowFailed += HandleOnAdShowFailed;
        PELNAdManagerAdRewardVideoOnAdLoaded += HandleRewardBasedVideoLoaded;
        PELNAdManagerAdRewardVideoOnAdFailedToLoaded += HandleRewardBasedVideoFailedToLoaded;
        PELNAdManagerAdRewardVideoOnAdClosed += HandleRewardBasedVideoClosed;
        PELNAdManagerAdRewardVideoOnAdOpening += HandleRewardBasedVideoOpened;
        PELNAdManagerAdRewardVideoOnAdRewarded += HandleRewardBasedVideoRewarded;
        // The click event goes to the handler named for leaving the application, which calls
        // RewardedClicked.
        PELNAdManagerAdRewardVideoOnAdClick += HandleRewardBasedVideoLeftApplication;
        PELNAdManagerAdRewardVideoShowFailed += HandleRewardBasedVideoShowFailed;
        PELNAdManagerAdRewardVideoCanNotShow += HandleRewardBaseVideoCanNotShow;
        PELNOAbstractAdAdRevenuePaid += AdRevenuePaid;
    }
}
