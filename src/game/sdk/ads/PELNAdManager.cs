/*
 * Holds the chosen ad implementation in a static field and passes the ad operations on to it with
 * their arguments and results unchanged. Initialize must come first: it fetches the
 * implementation, gives it the handlers collected in the static events and starts it. Until then
 * the operations throw through the Ad property.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>The ad facade: it chooses the implementation and forwards every operation to it.</summary>
public sealed partial class PELNAdManager
{
    private static PELNOAbstractAd? mPELNOAbstractAd;

    public static PELNAdManager Instance { get; } = new();

    /// <summary>
    /// The ?? looks only at the reference, so it throws before Initialize has run and returns the
    /// same component from then on.
    /// </summary>
    [SuppressMessage(
        "Engine", "KEL001", Justification = "Set once and kept for the process: only whether it is set is asked.")]
    private static PELNOAbstractAd Ad =>
        mPELNOAbstractAd ?? throw new InvalidOperationException("Ads are not set up: call AdsManager's Init first.");

    /// <summary>Only handlers subscribed before the first call hear anything. Later calls renew the consent.</summary>
    [SuppressMessage(
        "Engine", "KEL001", Justification = "Set once and kept for the process: only whether it is set is asked.")]
    public static void Initialize(bool isAgreedGDPRPolicy, string ADTAppeky, string ADTInterId, string ADTVideoId)
    {
        // The handlers are handed over before the start below, so reports made during the start
        // are heard. The null test keeps a repeated call from appending them again.
        if (mPELNOAbstractAd is null)
            HandOverHandlers(mPELNOAbstractAd = OverSeaAdImpl.Instance);
        Ad.Initialize(isAgreedGDPRPolicy, ADTAppeky, ADTInterId, ADTVideoId);
    }

    public static void RequestBanner() => Ad.RequestBanner();

    public static void ShowBannerView() => Ad.ShowBannerView();

    public static void HiddenBannerView() => Ad.HiddenBannerView();

    public static bool ShowInterstitialAd(long scene1, int cid, int completion, int retry_show) =>
        Ad.ShowInterstitialAd(scene1, cid, completion, retry_show);

    public static bool IsInterstitialReady() => Ad.IsInterstitialReady();

    public static void RequestInterstitialAd(bool isRetry) => Ad.RequestInterstitialAd(isRetry);

    public static bool IsRewardedVideoReady() => Ad.IsRewardedVideoReady();

    public static bool ShowRewardedVideoAd(long scene1, int cid, int completion, int retry_show) =>
        Ad.ShowRewardedVideoAd(scene1, cid, completion, retry_show);

    public static void RequestRewardedVideoAd(bool isRetry) => Ad.RequestRewardedVideoAd(isRetry);

    public static void Destroy() => Ad.Destroy();

    public static void ValidateIntegration() => Ad.ValidateIntegration();

    public static void SetAdaptersDebug() => Ad.SetAdaptersDebug();
}
