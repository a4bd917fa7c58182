/*
 * Fulfils the ad contract with no ads at all: starting does nothing, no ad is ready and each show
 * returns false. Requests and banners fall to the base class, whose versions are empty.
 */
using Kelmor.Game;

/// <summary>The ad contract without any ads. This build never picks it.</summary>
public sealed class EnginePlatformAdImpl : MessageDrivenAd
{
    private static EnginePlatformAdImpl? instance;

    /// <summary>
    /// Stores the component here, as this class has no OnCreate that claims the field; later reads
    /// then skip the search.
    /// </summary>
    public static EnginePlatformAdImpl Instance => instance != null
        ? instance
        : instance = ComponentSingletons.FindOrMake<EnginePlatformAdImpl>("EnginePlatformAdImplObj");

    protected override PELNOAbstractAd Reporter => Instance;

    public override void Initialize(bool isAgreedGDPRPolicy, string ADTAppeky, string ADTInterId, string ADTVideoId) { }

    public override bool ShowInterstitialAd(long scene1, int cid, int completion, int retry_show) => false;

    public override bool IsInterstitialReady() => false;

    public override bool IsRewardedVideoReady() => false;

    public override bool ShowRewardedVideoAd(long scene1, int cid, int completion, int retry_show) => false;
}
