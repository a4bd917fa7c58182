using Kelmor.Game;

// What happens at once, on the mediation's thread. The rest is posted, and one frame's posts run newest first.
public sealed partial class MaxManager : IAdListener
{
    void IAdListener.OnInitialized(AdConfiguration configuration)
    {
        OnSdkInitialized?.Invoke(configuration);
        StartRoutine(RequestRewardedVideoAdDelay());
        StartRoutine(RequestInterstitialAdDelay());
    }

    void IAdListener.OnLoaded(AdFormat format, string unitId)
    {
        SlotOf(format).ResetBackOff();
        SlotOf(format).EndLoading();
        Post(format, unitId, HandleOnAdLoaded, HandleRewardBasedVideoLoaded, HandleBannerLoaded);
    }

    void IAdListener.OnLoadFailed(AdFormat format, string unitId, int errorCode)
    {
        SlotOf(format).EndLoading();
        Post(
            format,
            unitId,
            id => HandleOnAdFailedToLoad(id, errorCode),
            id => HandleRewardBasedVideoFailedToLoad(id, errorCode),
            id => HandleBannerLoadedFailed(id, errorCode));
    }

    void IAdListener.OnDisplayed(AdFormat format, string unitId)
    {
        // Not posted: a close in the same frame would be handled first, and leave the flag up for good.
        if (format == AdFormat.Rewarded)
            Rewarded.IsOccupied = true;

        Post(format, unitId, HandleOnAdOpened, HandleRewardBasedVideoOpened);
    }

    void IAdListener.OnDisplayFailed(AdFormat format, string unitId, int errorCode)
    {
        // The mediation loads and reloads banners by itself, so a banner that fails to show asks nothing of us.
        if (format == AdFormat.Banner)
            return;

        SlotOf(format).RequestAgain();

        // The show has already answered true, so its caller would otherwise wait for ever.
        Post(
            format,
            unitId,
            id => OnInterstitialAdDisplayFailed?.Invoke(id),
            id => OnRewardedAdDisplayFailed?.Invoke(id));
    }

    void IAdListener.OnClicked(AdFormat format, string unitId) =>
        Post(format, unitId, HandleOnInterstitialAdClicked, HandleRewardBasedVideoClick, HandleBannerClick);

    void IAdListener.OnRewarded(string unitId, AdReward reward) =>
        Post(() => HandleRewardBasedVideoRewarded(unitId, reward.Label, reward.Amount));

    void IAdListener.OnRevenuePaid(string unitId, AdImpression impression) => PostRevenue(unitId, impression);

    void IAdListener.OnHidden(AdFormat format, string unitId)
    {
        if (format == AdFormat.Interstitial)
        {
            Interstitial.EndLoading();
            Interstitial.RequestAgain();
        }

        Post(format, unitId, HandleOnAdClosed, HandleRewardBasedVideoClosed);
    }

    void IAdListener.OnBannerExpanded(string unitId) => Post(() => HandleBannerAdExpanded(unitId));

    void IAdListener.OnBannerCollapsed(string unitId) => Post(() => HandleBannerAdCollapsed(unitId));

    // The callbacks of an older banner interface.
    public void OnBannerLoadedEvent(string adUnitId) => Post(() => HandleBannerLoaded(adUnitId));

    public void OnBannerLoadedFailedEvent(string adUnitId, int errorCode) =>
        Post(() => HandleBannerLoadedFailed(adUnitId, errorCode));

    public void OnBannerClickedEvent(string adUnitId) => Post(() => HandleBannerClick(adUnitId));

    /// <summary>Sends a made-up impression down the revenue path.</summary>
    public void TestOnAdRevenuePaidEvent() => PostRevenue("test", new AdImpression("test", "REWARDED", "Test", 0.01));

    private static void Post(Action work) => PELNOMainThreadDispatcher.RunOnMainThread(work);

    private static void Post(
        AdFormat format, string unitId,
        Action<string> interstitial, Action<string> rewarded, Action<string>? banner = null)
    {
        var handler = format switch
        {
            AdFormat.Interstitial => interstitial,
            AdFormat.Rewarded => rewarded,
            _ => banner,
        };
        Post(() => handler?.Invoke(unitId));
    }

    private void PostRevenue(string unitId, AdImpression impression) => Post(() => HandleAdRevenuePaid(unitId, new()
    {
        ["revenue"] = impression.Revenue,
        ["currency"] = "USD",
        ["adNetwork"] = impression.Network,
        ["adFormat"] = impression.Format,
        ["adUnitIdentifier"] = impression.UnitId,
    }));
}
