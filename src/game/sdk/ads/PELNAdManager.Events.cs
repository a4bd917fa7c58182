// The facade never raises these. They collect handlers until the implementation takes them over.
public sealed partial class PELNAdManager
{
    public static event Action? PELNAdManagerAdInterstitialOnAdLoaded;
    public static event Action? PELNAdManagerAdInterstitialOnAdFailedToLoad;
    public static event Action? PELNAdManagerAdInterstitialOnAdOpening;
    public static event Action? PELNAdManagerAdInterstitialOnAdClosed;
    public static event Action? PELNAdManagerAdInterstitialOnAdClick;
    public static event Action? PELNAdManagerAdInterstitialShowFailed;

    public static event Action? PELNAdManagerAdRewardVideoOnAdLoaded;
    public static event Action? PELNAdManagerAdRewardVideoOnAdFailedToLoaded;
    public static event Action? PELNAdManagerAdRewardVideoOnAdOpening;
    public static event Action? PELNAdManagerAdRewardVideoOnAdClosed;
    /// <summary>
    /// The argument says whether the reward is due. AdsManager passes it to the scripts as 1 or 0.
    /// </summary>
    public static event Action<bool>? PELNAdManagerAdRewardVideoOnAdRewarded;
    public static event Action? PELNAdManagerAdRewardVideoOnAdClick;
    public static event Action? PELNAdManagerAdRewardVideoShowFailed;
    public static event Action? PELNAdManagerAdRewardVideoCanNotShow;

    /// <summary>
    /// RegisterAdEvents subscribes to none of the banner events. An event without handlers is null,
    /// and handing over null adds nothing.
    /// </summary>
    public static event Action? PELNAdManagerAdBannerOnAdLoaded;
    public static event Action? PELNAdManagerAdBannerOnAdFailedToLoad;
    public static event Action? PELNAdManagerAdBannerOnAdClick;
    public static event Action? PELNAdManagerAdBannerOnAdOpening;
    public static event Action? PELNAdManagerAdBannerOnAdClosed;
    public static event Action? PELNAdManagerAdBannerOnAdLeavingApplication;

    /// <summary>
    /// Carries the ad unit id and a map of details, from which AdsManager reads the "revenue"
    /// entry.
    /// </summary>
    public static event Action<string, Dictionary<string, object?>>? PELNOAbstractAdAdRevenuePaid;

    /// <summary>
    /// Copies the handlers as they stand at this moment. Delegates do not change once made, so a
    /// later += builds a new list here that the ad never sees: with one handler now and a second
    /// added afterwards, the ad calls only the first. Run this once for an ad, since a second run
    /// would append the same handlers and each report would be heard twice.
    /// </summary>
    private static void HandOverHandlers(PELNOAbstractAd ad)
    {
        ad.PELNOAbstractAdInterstitialOnAdLoaded += PELNAdManagerAdInterstitialOnAdLoaded;
        ad.PELNOAbstractAdInterstitialOnAdFailedToLoad += PELNAdManagerAdInterstitialOnAdFailedToLoad;
        ad.PELNOAbstractAdInterstitialOnAdOpening += PELNAdManagerAdInterstitialOnAdOpening;
        ad.PELNOAbstractAdInterstitialOnAdClosed += PELNAdManagerAdInterstitialOnAdClosed;
        ad.PELNOAbstractAdInterstitialOnAdClick += PELNAdManagerAdInterstitialOnAdClick;
        ad.PELNOAbstractAdInterstitialShowFailed += PELNAdManagerAdInterstitialShowFailed;

        ad.PELNOAbstractAdRewardVideoOnAdLoaded += PELNAdManagerAdRewardVideoOnAdLoaded;
        // The two names differ in their ending, Load and Loaded, but stand for the same report.
        ad.PELNOAbstractAdRewardVideoOnAdFailedToLoad += PELNAdManagerAdRewardVideoOnAdFailedToLoaded;
        ad.PELNOAbstractAdRewardVideoOnAdOpening += PELNAdManagerAdRewardVideoOnAdOpening;
        ad.PELNOAbstractAdRewardVideoOnAdClosed += PELNAdManagerAdRewardVideoOnAdClosed;
        ad.PELNOAbstractAdRewardVideoOnAdRewarded += PELNAdManagerAdRewardVideoOnAdRewarded;
        ad.PELNOAbstractAdRewardVideoOnAdClick += PELNAdManagerAdRewardVideoOnAdClick;
        ad.PELNOAbstractAdRewardVideoShowFailed += PELNAdManagerAdRewardVideoShowFailed;
        ad.PELNOAbstractAdRewardVideoCanNotShow += PELNAdManagerAdRewardVideoCanNotShow;

        ad.PELNOAbstractAdBannerOnAdLoaded += PELNAdManagerAdBannerOnAdLoaded;
        ad.PELNOAbstractAdBannerOnAdFailedToLoad += PELNAdManagerAdBannerOnAdFailedToLoad;
        ad.PELNOAbstractAdBannerOnAdClick += PELNAdManagerAdBannerOnAdClick;
        ad.PELNOAbstractAdBannerOnAdOpening += PELNAdManagerAdBannerOnAdOpening;
        ad.PELNOAbstractAdBannerOnAdClosed += PELNAdManagerAdBannerOnAdClosed;
        ad.PELNOAbstractAdBannerOnAdLeavingApplication += PELNAdManagerAdBannerOnAdLeavingApplication;

        // Both sides bear the same name: the left one is the ad's own event, the right one this
        // class's static event.
        ad.PELNOAbstractAdAdRevenuePaid += PELNOAbstractAdAdRevenuePaid;
    }
}
