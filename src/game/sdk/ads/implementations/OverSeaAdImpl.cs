/*
 * Joins the ad contract to MaxManager in both directions. Operations go straight to the driver,
 * and its answers are returned unchanged. The driver's static events come back through the
 * raisers, which raise this class's events on Instance. Initialize links those events once and
 * then starts the driver with the key and ids from PELNOIronSourceSetting.
 */
using Kelmor.Game;
using static PELNOIronSourceSetting;

/// <summary>The ad contract over the mediation driver, which makes all decisions. The facade always picks it.</summary>
public sealed partial class OverSeaAdImpl : PELNOAbstractAd
{
    private const string ObjectName = "OverSeaAdImplObj";

    private static OverSeaAdImpl? _instance;
    /// <summary>
    /// Static like the driver's events, so a component made later does not link them a second time.
    /// </summary>
    private static bool linked;

    public static OverSeaAdImpl Instance =>
        _instance != null ? _instance : ComponentSingletons.FindOrMake<OverSeaAdImpl>(ObjectName);

    private static MaxManager Driver => MaxManager.Instance;

    public override void Initialize(bool isAgreedGDPRPolicy, string ADTAppeky, string ADTInterId, string ADTVideoId)
    {
        // Linked before the driver starts, so that events raised during the start are heard.
        // Linking again would raise each report twice, and one earned reward would be reported as
        // two.
        if (!linked)
            LinkToDriver();
        linked = true;
        // Only the consent comes from the caller; the key and ids passed to Initialize are not
        // used. After Init(true, "x") the driver still gets the key from the settings.
        MaxManager.Initialize(
            max_appkey, max_interstitialAdUnitId, max_rewardedAdUnitId, max_bannerAdUnitId, isAgreedGDPRPolicy);
    }

    public override void RequestBanner() => Driver.RequestBannerAd();

    /// <summary>
    /// The contract's banner call has no report values, so zeros fill the driver's four.
    /// </summary>
    public override void ShowBannerView() => Driver.ShowBanner(0, 0, 0, 0);

    public override void HiddenBannerView() => Driver.HideBanner();

    public override float GetAdaptiveBannerHeight(float width) => Driver.GetAdaptiveBannerHeight(width);

    public override bool ShowInterstitialAd(long scene1, int cid, int completion, int retry_show) =>
        Driver.ShowInterstitialAd(scene1, cid, completion, retry_show);

    public override bool IsInterstitialReady() => Driver.IsInterstitialReady();

    public override void RequestInterstitialAd(bool isRetry) => Driver.RequestInterstitialAd(isRetry);

    public override bool IsRewardedVideoReady() => Driver.IsRewardedVideoReady();

    public override bool ShowRewardedVideoAd(long scene1, int cid, int completion, int retry_show) =>
        Driver.ShowRewardedVideoAd(scene1, cid, completion, retry_show);

    // Shortcuts without arguments, for buttons bound in a scene.
    public void LoadInterstitial() => RequestInterstitialAd(isRetry: false);

    /// <summary>
    /// The result is dropped, so a button does not learn that no ad was shown.
    /// </summary>
    public void showInterstitial() => ShowInterstitialAd(0, 0, 0, 0);

    /// <summary>
    /// Calls the driver directly: this class does not override RequestRewardedVideoAd, and the base
    /// version does nothing.
    /// </summary>
    public void LoadRewardedAd() => Driver.RequestRewardedVideoAd();

    public void showRewardedAd() => ShowRewardedVideoAd(0, 0, 0, 0);

    public void ShowBanner() => ShowBannerView();

    public void HideBanner() => HiddenBannerView();

    protected override void OnCreate() => ComponentSingletons.Claim(ref _instance, this, ObjectName);

    protected override void OnDestroy() => ComponentSingletons.Release(ref _instance, this);

    private void LinkToDriver()
    {
        // The lambdas drop the driver's arguments, as the contract's events take none; only the
        // revenue event passes its own on.
        MaxManager.OnInterstitialAdLoaded += _ => HandleOnInterstitialOnAdLoaded();
        MaxManager.OnInterstitialAdLoadFailed += (_, _) => HandleOnInterstitialOnAdFailedToLoad();
        MaxManager.OnInterstitialAdClosed += _ => HandleOnInterstitialOnAdClosed();
        MaxManager.OnInterstitialAdOpened += _ => HandleOnInterstitialOnAdOpening();
        MaxManager.OnInterstitialAdClickedEvent += _ => HandleOnInterstitialOnAdClick();
        MaxManager.OnInterstitialAdDisplayFailed += _ => HandleOnInterstitialShowFailed();
        MaxManager.OnRewardedAdLoaded += _ => HandleRewardBasedVideoLoaded();
        MaxManager.OnRewardedAdLoadFailed += (_, _) => Instance.switchPELNOAbstractAdRewardVideoOnAdFailedToLoad();
        MaxManager.OnRewardedAdOpened += _ => HandleRewardBasedVideoOpened();
        MaxManager.OnRewardedAdClosed += (_, _) => HandleRewardBasedVideoClosed();
        // The driver's event itself means that the reward was earned, so this path always reports
        // true.
        MaxManager.OnRewardedAdRewarded += (_, _) => HandleRewardBasedVideoRewarded(shouldReward: true);
        MaxManager.OnRewardedAdClicked += _ => HandleRewardBasedVideoClick();
        // A display failure is always passed on as ShowFailed. AdsManager turns it into "cannot
        // show" when no opening came first.
        MaxManager.OnRewardedAdDisplayFailed += _ => HandleRewardBasedVideoShowFailed();
        MaxManager.OnBannerAdLoaded += _ => HandleBannerOnAdLoaded();
        MaxManager.OnBannerAdLoadFailed += (_, _) => HandleBannerOnAdFailedToLoad();
        MaxManager.OnBannerAdClick += _ => HandleBannerOnAdClick();
        // The unit id and the map go on as they came, and AdsManager checks the map's content.
        MaxManager.OnAdRevenuePaid += (adUnitId, dic) => Instance.switchPELNOAbstractAdRevenuePaid(adUnitId, dic);
    }
}
