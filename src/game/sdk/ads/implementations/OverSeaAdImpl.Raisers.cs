// Raisers that act on the one instance, whichever component they are called on.
public sealed partial class OverSeaAdImpl
{
    /// <summary>
    /// Goes through Instance and not through this, since the facade attached its handlers to the
    /// component that Instance returned. Reading Instance makes that component if none is found.
    /// </summary>
    public void HandleOnInterstitialOnAdLoaded() => Instance.switchPELNOAbstractAdInterstitialOnAdLoaded();

    public void HandleOnInterstitialOnAdFailedToLoad() => Instance.switchPELNOAbstractAdInterstitialOnAdFailedToLoad();

    public void HandleOnInterstitialOnAdOpening() => Instance.switchPELNOAbstractAdInterstitialOnAdOpening();

    public void HandleOnInterstitialOnAdClosed() => Instance.switchPELNOAbstractAdInterstitialOnAdClosed();

    public void HandleOnInterstitialOnAdClick() => Instance.switchPELNOAbstractAdInterstitialOnAdClick();

    public void HandleOnInterstitialShowFailed() => Instance.switchPELNOAbstractAdInterstitialShowFailed();

    /// <summary>
    /// The rewarded ad's failure to load has no raiser here, so LinkToDriver calls the switch
    /// method for it directly.
    /// </summary>
    public void HandleRewardBasedVideoLoaded() => Instance.switchPELNOAbstractAdRewardVideoOnAdLoaded();

    public void HandleRewardBasedVideoOpened() => Instance.switchPELNOAbstractAdRewardVideoOnAdOpening();

    public void HandleRewardBasedVideoClosed() => Instance.switchPELNOAbstractAdRewardVideoOnAdClosed();

    /// <summary>
    /// A false is passed on as well and reaches the scripts as 0.
    /// </summary>
    public void HandleRewardBasedVideoRewarded(bool shouldReward) =>
        Instance.switchPELNOAbstractAdRewardVideoOnAdRewarded(shouldReward);

    public void HandleRewardBasedVideoClick() => Instance.switchPELNOAbstractAdRewardVideoOnAdClick();

    public void HandleRewardBasedVideoShowFailed() => Instance.switchPELNOAbstractAdRewardVideoShowFailed();

    /// <summary>
    /// LinkToDriver ties no driver event to this one. Calling it makes AdsManager report that the
    /// ad cannot show, at most once for each show.
    /// </summary>
    public void HandleRewardVideoCanNotShow() => Instance.switchPELNOAbstractAdRewardVideoCanNotShow();

    /// <summary>
    /// The banner raisers reach only handlers subscribed to the facade's banner events, and
    /// AdsManager adds none.
    /// </summary>
    public void HandleBannerOnAdLoaded() => Instance.switchPELNOAbstractAdBannerOnAdLoaded();

    public void HandleBannerOnAdFailedToLoad() => Instance.switchPELNOAbstractAdBannerOnAdFailedToLoad();

    public void HandleBannerOnAdClick() => Instance.switchPELNOAbstractAdBannerOnAdClick();

    public void HandleBannerOnAdOpening() => Instance.switchPELNOAbstractAdBannerOnAdOpening();

    public void HandleBannerOnAdClosed() => Instance.switchPELNOAbstractAdBannerOnAdClosed();

    public void HandleBannerOnAdLeavingApplication() => Instance.switchPELNOAbstractAdBannerOnAdLeavingApplication();
}
