/// <summary>
/// The contract between the ad facade and a source of ads. What a source does not offer does nothing.
/// The four values of a show only go into reports.
/// </summary>
public abstract partial class PELNOAbstractAd : Component
{
    public abstract void Initialize(bool isAgreedGDPRPolicy, string ADTAppeky, string ADTInterId, string ADTVideoId);

    public virtual void RequestBanner() { }

    public virtual void ShowBannerView() { }

    public virtual void HiddenBannerView() { }

    public virtual float GetAdaptiveBannerHeight(float width) => 0;

    /// <summary>True when an interstitial is being shown.</summary>
    public abstract bool ShowInterstitialAd(long scene1, int cid, int completion, int retry_show);

    public abstract bool IsInterstitialReady();

    public virtual void RequestInterstitialAd(bool isRetry) { }

    public abstract bool IsRewardedVideoReady();

    /// <summary>True when a rewarded ad is being shown.</summary>
    public abstract bool ShowRewardedVideoAd(long scene1, int cid, int completion, int retry_show);

    public virtual void RequestRewardedVideoAd(bool isRetry) { }

    /// <summary>Releases the source of ads, not this component.</summary>
    public virtual void Destroy() { }

    public virtual void SetAdaptersDebug() { }

    public virtual void ValidateIntegration() { }
}
