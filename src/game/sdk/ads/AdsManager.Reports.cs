using static PELNAdManager;

// The way back: each ad event becomes a call of the scripts' module. The scripts may call these handlers too.
public sealed partial class AdsManager
{
    [LuaVisible]
    public void HandleOnAdLoaded() => Report("InterstitialOnAdLoaded");

    [LuaVisible]
    public void HandleOnAdFailedToLoad() => Report("InterstitialOnAdFailedToLoad");

    [LuaVisible]
    public void HandleOnAdOpened() => ReportInterstitial("InterstitialOnAdOpening", showing: true);

    [LuaVisible]
    public void HandleOnAdClosed() => ReportInterstitial("InterstitialOnAdClosed", showing: false);

    [LuaVisible]
    public void HandleOnAdShowFailed() => ReportInterstitial("InterstitialShowFailed", showing: false);

    [LuaVisible]
    public void HandleOnAdOnAdClick() => Report("InterstitialOnAdClick");

    [LuaVisible]
    public void HandleRewardBasedVideoLoaded() => Report("RewardVideoOnAdLoaded");

    [LuaVisible]
    public void HandleRewardBasedVideoFailedToLoaded() => Report("RewardVideoOnAdFailedToLoaded");

    [LuaVisible]
    public void HandleRewardBasedVideoStarted() => Zq.Utils.DebugLog("pelno_ad:HandleRewardBasedVideoStarted");

    [LuaVisible]
    public void HandleRewardBasedVideoOpened()
    {
        isRewardVideoAdOpen = true;
        Report("RewardVideoOnAdOpening");
    }

    [LuaVisible]
    public void HandleRewardBasedVideoClosed()
    {
        isRewardVideoAdOpen = false;
        TellVideoWatchers(false);
        Report("RewardVideoOnAdClosed");
    }

    [LuaVisible]
    public void HandleRewardBasedVideoRewarded(bool isHaveVideoReward) =>
        Report("RewardVideoOnAdRewarded", isHaveVideoReward ? 1 : 0);

    [LuaVisible]
    public void HandleRewardBasedVideoLeftApplication() => Report("RewardVideoOnAdClick");

    [LuaVisible]
    public void HandleRewardBasedVideoShowFailed()
    {
        if (isRewardVideoAdOpen)
            Report("RewardVideoShowFailed");
        else
            HandleRewardVideoShowException();
    }

    [LuaVisible]
    public void HandleRewardBaseVideoCanNotShow() => HandleRewardVideoShowException();

    [LuaVisible]
    public void AdRevenuePaid(string? adUnitId, Dictionary<string, object?>? info)
    {
        if (info is not null && info.TryGetValue("revenue", out object? revenue))
            Report("AdRevenuePaid", revenue as double? ?? throw new InvalidCastException("The revenue is no number."));
    }

    private static void Report(string function, params object?[] arguments) =>
        Morvane.Util.CallMethod(nameof(AdsManager), function, arguments);

    private void ReportInterstitial(string function, bool showing)
    {
        Report(function);
        InterstitialAdShowState?.Invoke(showing);
    }

    /// <summary>At most once for each show, however many failures are reported.</summary>
    private void HandleRewardVideoShowException()
    {
        if (hasHandleShowFailed)
            return;

        hasHandleShowFailed = true;
        TellVideoWatchers(false);
        Report("RewardVideoCanNotShow");
    }

    private void RegisterAdEvents()
    {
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
        PELNAdManagerAdRewardVideoOnAdClick += HandleRewardBasedVideoLeftApplication;
        PELNAdManagerAdRewardVideoShowFailed += HandleRewardBasedVideoShowFailed;
        PELNAdManagerAdRewardVideoCanNotShow += HandleRewardBaseVideoCanNotShow;
        PELNOAbstractAdAdRevenuePaid += AdRevenuePaid;
    }
}
