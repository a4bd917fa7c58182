/*
 * Takes the game's requests and shows and hands them to the AdSlot of each format. Interstitial
 * and rewarded requests go through AdSlot.Request, which may drop them, and a show with nothing
 * ready asks for an ad before it returns. Banners skip those rules: RequestBannerAd calls
 * Banner.Load directly, and isBannerAdLoaded, set by the load handlers, decides whether ShowBanner
 * has anything to show.
 */
using System.Collections;
using Kelmor.Game;

// Requests and shows. Whether a request is a retry changes nothing; the ad contract passes it all the same.
public sealed partial class MaxManager
{
    private const float RequestDelay = 3;
    private const float BannerWidth = 640;

    private static BannerPosition s_BannerViewPostion;

    private bool isBannerAdLoaded;

    public void RequestInterstitialAd(bool isRetry) => Interstitial.RequestAgain();

    public void RequestInterstitialAd(string? adUnitId, bool isRetry) => Interstitial.Request(adUnitId);

    public IEnumerator RequestInterstitialAdDelay() => RequestAfter(RequestDelay, Interstitial);

    public bool IsInterstitialReady() => Interstitial.IsReady;

    public bool IsInterstitialAdLoading() => Interstitial.IsLoading;

    public bool ShowInterstitialAd(long scene1, int cid, int completion, int retry_show) =>
        ShowOrRequest(Interstitial, new(scene1, cid, completion, retry_show));

    public void ResetInterstitialAdUnitId(string adUnitId) => s_ISAdUnitId = adUnitId;

    public void RequestRewardedVideoAd() => Rewarded.RequestAgain();

    public void RequestRewardedVideoAd(string? adUnitId, bool isRetry) => Rewarded.Request(adUnitId);

    public IEnumerator RequestRewardedVideoAdDelay() => RequestAfter(RequestDelay, Rewarded);

    public bool IsRewardedVideoReady() => Rewarded.IsReady;

    public bool IsRewardedVideoAdLoading() => Rewarded.IsLoading;

    public bool ShowRewardedVideoAd(long scene1, int cid, int completion, int retry_show) =>
        ShowOrRequest(Rewarded, new(scene1, cid, completion, retry_show));

    public void ResetRewardVideoAdUnitId(string adUnitId) => s_RVAdUnitId = adUnitId;

    public void RequestBannerAd()
    {
        if (s_BannerAdUnitId is not "")
            RequestBannerAd(s_BannerAdUnitId);
    }

    public void RequestBannerAd(string adUnitId)
    {
        // Cleared first, so ShowBanner finds nothing to show until HandleBannerLoaded runs.
        isBannerAdLoaded = false;
        Banner.Load(adUnitId, () =>
        {
            Native.Ads.SetBannerParameter(adUnitId, "adaptive_banner", "false");
            Native.Ads.SetBannerWidth(adUnitId, BannerWidth);
            // The position is read here, so a later SetBannerInfo counts only from the next
            // RequestBannerAd.
            Native.Ads.CreateBanner(adUnitId, s_BannerViewPostion);
        });
    }

    public bool IsBannerReady() => isBannerAdLoaded;

    public void ShowBanner(long scene1, int cid, int completion, int retry_show)
    {
        if (!Banner.Show(new(scene1, cid, completion, retry_show), isBannerAdLoaded))
            return;

        // OnDisplayed has no handler for banners, so the display is reported here.
        Banner.Report(AdStep.Displayed);
        Zq.Utils.DebugLog("pelno_ad:banner at ", Native.Ads.GetBannerRect(s_BannerAdUnitId));
    }

    public void HideBanner() => Native.Ads.HideBanner(s_BannerAdUnitId);

    public void SetBannerInfo(BannerPosition position) => s_BannerViewPostion = position;

    public float GetAdaptiveBannerHeight(float width) => Native.Ads.GetAdaptiveBannerHeight(width);

    private static bool ShowOrRequest(AdSlot slot, AdOccasion occasion)
    {
        // Show comes before the request, so its NothingToShow report still tells whether a load
        // was already under way: failure 1 if so, otherwise 2.
        bool showing = slot.Show(occasion, slot.IsReady);
        if (!showing)
            slot.Request(slot.UnitId);
        return showing;
    }

    private static IEnumerator RequestAfter(float seconds, AdSlot slot)
    {
        yield return Wait.Seconds(seconds);
        // The stored unit is read after the wait, so one changed meanwhile is the one asked for.
        slot.RequestAgain();
    }
}
