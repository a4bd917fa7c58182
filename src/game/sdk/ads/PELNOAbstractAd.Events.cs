// What an implementation reports, and a raiser for each report.
public abstract partial class PELNOAbstractAd
{
    /// <summary>
    /// C# lets only the declaring class raise an event, so the implementations, which derive from
    /// this class, report through the switch methods below.
    /// </summary>
    public event Action? PELNOAbstractAdInterstitialOnAdLoaded;
    public event Action? PELNOAbstractAdInterstitialOnAdFailedToLoad;
    public event Action? PELNOAbstractAdInterstitialOnAdOpening;
    public event Action? PELNOAbstractAdInterstitialOnAdClosed;
    public event Action? PELNOAbstractAdInterstitialOnAdClick;
    public event Action? PELNOAbstractAdInterstitialShowFailed;

    public event Action? PELNOAbstractAdRewardVideoOnAdLoaded;
    public event Action? PELNOAbstractAdRewardVideoOnAdFailedToLoad;
    public event Action? PELNOAbstractAdRewardVideoOnAdOpening;
    public event Action? PELNOAbstractAdRewardVideoOnAdClosed;
    /// <summary>
    /// False is a report too: it says that the reward is not due.
    /// </summary>
    public event Action<bool>? PELNOAbstractAdRewardVideoOnAdRewarded;
    public event Action? PELNOAbstractAdRewardVideoOnAdClick;
    /// <summary>
    /// AdsManager judges this one by whether the ad has opened. It takes the next one, CanNotShow,
    /// as a show that never began.
    /// </summary>
    public event Action? PELNOAbstractAdRewardVideoShowFailed;
    public event Action? PELNOAbstractAdRewardVideoCanNotShow;

    public event Action? PELNOAbstractAdBannerOnAdLoaded;
    public event Action? PELNOAbstractAdBannerOnAdFailedToLoad;
    public event Action? PELNOAbstractAdBannerOnAdClick;
    public event Action? PELNOAbstractAdBannerOnAdOpening;
    public event Action? PELNOAbstractAdBannerOnAdClosed;
    public event Action? PELNOAbstractAdBannerOnAdLeavingApplication;

    /// <summary>
    /// The map is expected to hold "revenue" as a double. AdsManager skips a map without that key
    /// and throws on a value of another type.
    /// </summary>
    public event Action<string, Dictionary<string, object?>>? PELNOAbstractAdAdRevenuePaid;

    /// <summary>
    /// Like the other raisers, this runs the handlers on the caller's thread, in the order in which
    /// they were added, and does nothing when there are none. An exception from a handler skips the
    /// rest and reaches the caller.
    /// </summary>
    public void switchPELNOAbstractAdInterstitialOnAdLoaded() => PELNOAbstractAdInterstitialOnAdLoaded?.Invoke();

    public void switchPELNOAbstractAdInterstitialOnAdFailedToLoad() =>
        PELNOAbstractAdInterstitialOnAdFailedToLoad?.Invoke();

    public void switchPELNOAbstractAdInterstitialOnAdOpening() => PELNOAbstractAdInterstitialOnAdOpening?.Invoke();

    public void switchPELNOAbstractAdInterstitialOnAdClosed() => PELNOAbstractAdInterstitialOnAdClosed?.Invoke();

    public void switchPELNOAbstractAdInterstitialOnAdClick() => PELNOAbstractAdInterstitialOnAdClick?.Invoke();

    public void switchPELNOAbstractAdInterstitialShowFailed() => PELNOAbstractAdInterstitialShowFailed?.Invoke();

    public void switchPELNOAbstractAdRewardVideoOnAdLoaded() => PELNOAbstractAdRewardVideoOnAdLoaded?.Invoke();

    public void switchPELNOAbstractAdRewardVideoOnAdFailedToLoad() =>
        PELNOAbstractAdRewardVideoOnAdFailedToLoad?.Invoke();

    /// <summary>
    /// Report this before any ShowFailed of an ad that did open; otherwise AdsManager treats the
    /// failure as an ad that could not show.
    /// </summary>
    public void switchPELNOAbstractAdRewardVideoOnAdOpening() => PELNOAbstractAdRewardVideoOnAdOpening?.Invoke();

    /// <summary>
    /// After an opening, this report makes AdsManager tell the video watchers false. A ShowFailed
    /// that comes after the opening does not.
    /// </summary>
    public void switchPELNOAbstractAdRewardVideoOnAdClosed() => PELNOAbstractAdRewardVideoOnAdClosed?.Invoke();

    public void switchPELNOAbstractAdRewardVideoOnAdRewarded(bool shouldReward) =>
        PELNOAbstractAdRewardVideoOnAdRewarded?.Invoke(shouldReward);

    public void switchPELNOAbstractAdRewardVideoOnAdClick() => PELNOAbstractAdRewardVideoOnAdClick?.Invoke();

    public void switchPELNOAbstractAdRewardVideoShowFailed() => PELNOAbstractAdRewardVideoShowFailed?.Invoke();

    public void switchPELNOAbstractAdRewardVideoCanNotShow() => PELNOAbstractAdRewardVideoCanNotShow?.Invoke();

    public void switchPELNOAbstractAdBannerOnAdLoaded() => PELNOAbstractAdBannerOnAdLoaded?.Invoke();

    public void switchPELNOAbstractAdBannerOnAdFailedToLoad() => PELNOAbstractAdBannerOnAdFailedToLoad?.Invoke();

    public void switchPELNOAbstractAdBannerOnAdClick() => PELNOAbstractAdBannerOnAdClick?.Invoke();

    public void switchPELNOAbstractAdBannerOnAdOpening() => PELNOAbstractAdBannerOnAdOpening?.Invoke();

    public void switchPELNOAbstractAdBannerOnAdClosed() => PELNOAbstractAdBannerOnAdClosed?.Invoke();

    public void switchPELNOAbstractAdBannerOnAdLeavingApplication() =>
        PELNOAbstractAdBannerOnAdLeavingApplication?.Invoke();

    /// <summary>
    /// The name has one "Ad" less than the event that it raises. The handlers all get the same map
    /// object, so a change made by one is seen by the next.
    /// </summary>
    public void switchPELNOAbstractAdRevenuePaid(string adUnitId, Dictionary<string, object?> dic) =>
        PELNOAbstractAdAdRevenuePaid?.Invoke(adUnitId, dic);
}
