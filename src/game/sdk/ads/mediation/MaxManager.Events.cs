/*
 * Turns posted ad callbacks into the driver's events. The mediation's callbacks post the handlers
 * here, and a handler with a report to file or a flag to change does that first, then passes the
 * unit id to its event. Failed interstitial and rewarded loads also go through BackOff, which
 * starts a timed retry. The events are static, so subscriptions do not depend on which MaxManager
 * instance raises them.
 */
using Kelmor.Game;

// The driver's events, and the main-thread handlers that raise them. The first argument is the ad unit id.
public sealed partial class MaxManager
{
    /// <summary>
    /// Raised straight from the OnInitialized callback, not through Post, so subscribers run on
    /// whichever thread calls it.
    /// </summary>
    public static event Action<AdConfiguration>? OnSdkInitialized;
    /// <summary>
    /// Not split by format: in the map that PostRevenue builds, adFormat tells the format, and the
    /// currency is the fixed text USD.
    /// </summary>
    public static event Action<string, Dictionary<string, object?>>? OnAdRevenuePaid;

    public static event Action<string>? OnInterstitialAdLoaded;
    public static event Action<string, int>? OnInterstitialAdLoadFailed;
    public static event Action<string>? OnInterstitialAdClosed;
    public static event Action<string>? OnInterstitialAdOpened;
    public static event Action<string>? OnInterstitialAdClickedEvent;
    public static event Action<string>? OnInterstitialAdDisplayFailed;

    public static event Action<string>? OnRewardedAdLoaded;
    public static event Action<string, int>? OnRewardedAdLoadFailed;
    public static event Action<string>? OnRewardedAdOpened;
    /// <summary>
    /// The close handler passes true for the flag in every case; OnRewardedAdRewarded is what tells
    /// of a reward.
    /// </summary>
    public static event Action<string, bool>? OnRewardedAdClosed;
    public static event Action<string, AdReward>? OnRewardedAdRewarded;
    public static event Action<string>? OnRewardedAdClicked;
    public static event Action<string>? OnRewardedAdDisplayFailed;

    public static event Action<string>? OnBannerAdLoaded;
    public static event Action<string, int>? OnBannerAdLoadFailed;
    public static event Action<string>? OnBannerAdClick;
    public static event Action<string>? OnBannerAdRevenuePaid;
    public static event Action<string>? OnBannerAdExpanded;
    public static event Action<string>? OnBannerAdCollapsed;

    public void HandleAdRevenuePaid(string adUnitId, Dictionary<string, object?> map) =>
        OnAdRevenuePaid?.Invoke(adUnitId, map);

    // The books are kept before each event is raised, so that a failing script cannot stop ads from loading.
    public void HandleOnAdLoaded(string adUnitId)
    {
        // Carries the seconds since the load went out: issued at 1000 and handled at 1004 gives 4.
        Interstitial.Report(AdStep.Loaded);
        OnInterstitialAdLoaded?.Invoke(adUnitId);
    }

    public void HandleOnAdFailedToLoad(string adUnitId, int errorCode)
    {
        // OnLoadFailed has already ended the loading state; otherwise the retry would be dropped
        // as loading.
        BackOff(Interstitial);
        OnInterstitialAdLoadFailed?.Invoke(adUnitId, errorCode);
    }

    public void HandleOnAdOpened(string adUnitId)
    {
        // The callback brings only the unit id, so the occasion comes from the last Show.
        Interstitial.Report(AdStep.Displayed, Interstitial.LastOccasion);
        OnInterstitialAdOpened?.Invoke(adUnitId);
    }

    public void HandleOnAdClosed(string adUnitId)
    {
        // OnHidden has already asked for the next ad, so no request is made here.
        Interstitial.Report(AdStep.Closed, Interstitial.LastOccasion);
        OnInterstitialAdClosed?.Invoke(adUnitId);
    }

    public void HandleOnInterstitialAdClicked(string adUnitId) => OnInterstitialAdClickedEvent?.Invoke(adUnitId);

    public void HandleRewardBasedVideoLoaded(string adUnitId)
    {
        Rewarded.Report(AdStep.Loaded);
        OnRewardedAdLoaded?.Invoke(adUnitId);
    }

    public void HandleRewardBasedVideoFailedToLoad(string adUnitId, int errorCode)
    {
        BackOff(Rewarded);
        OnRewardedAdLoadFailed?.Invoke(adUnitId, errorCode);
    }

    public void HandleRewardBasedVideoOpened(string adUnitId)
    {
        Rewarded.Report(AdStep.RewardedDisplayed);
        OnRewardedAdOpened?.Invoke(adUnitId);
    }

    public void HandleRewardBasedVideoClosed(string adUnitId)
    {
        Rewarded.Report(AdStep.Closed, Rewarded.LastOccasion);
        // Must come down before the request below, which would otherwise be dropped as ready.
        Rewarded.IsOccupied = false;
        // Guarded, because the request for the next ad still has to follow.
        Guarded.Run(() => DelayHandleRewardVideoClose(adUnitId, hasReward: true));
        Rewarded.Request(s_RVAdUnitId);
    }

    public void DelayHandleRewardVideoClose(string adUnitId, bool hasReward) =>
        OnRewardedAdClosed?.Invoke(adUnitId, hasReward);

    public void HandleRewardBasedVideoRewarded(string adUnitId, string label, int amount)
    {
        // Posts of one frame run newest first, so this may run after the close handler.
        Rewarded.Report(AdStep.RewardReceived, Rewarded.LastOccasion);
        OnRewardedAdRewarded?.Invoke(adUnitId, new AdReward(label, amount));
    }

    public void HandleRewardBasedVideoClick(string adUnitId) => OnRewardedAdClicked?.Invoke(adUnitId);

    public void HandleBannerLoaded(string adUnitId)
    {
        Banner.Report(AdStep.Loaded);
        // Set before the event, so a subscriber can call ShowBanner at once.
        isBannerAdLoaded = true;
        OnBannerAdLoaded?.Invoke(adUnitId);
    }

    public void HandleBannerLoadedFailed(string adUnitId, int errorCode)
    {
        // No BackOff here, because the mediation reloads banners by itself.
        Banner.Report(AdStep.LoadFailed);
        isBannerAdLoaded = false;
        OnBannerAdLoadFailed?.Invoke(adUnitId, errorCode);
    }

    public void HandleBannerClick(string adUnitId)
    {
        Banner.Report(AdStep.BannerClicked);
        OnBannerAdClick?.Invoke(adUnitId);
    }

    public void HandleBannerAdRevenuePaid(string adUnitId) => OnBannerAdRevenuePaid?.Invoke(adUnitId);

    public void HandleBannerAdExpanded(string adUnitId) => OnBannerAdExpanded?.Invoke(adUnitId);

    public void HandleBannerAdCollapsed(string adUnitId) => OnBannerAdCollapsed?.Invoke(adUnitId);

    /// <summary>A retry is never cancelled; when it is no longer needed, the request rule drops it.</summary>
    private void BackOff(AdSlot slot)
    {
        slot.Report(AdStep.LoadFailed);
        // The fifth failure in a row waits 1 << 5, or 32 seconds; a successful load sets the count
        // back to 0.
        StartRoutine(RequestAfter(slot.NextBackOff(), slot));
    }
}
