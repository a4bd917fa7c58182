/*
 * Carries out the ad contract by calling a Java object's methods by name. Initialize fetches that
 * object and must run before the other operations. Those go through Reporting, which first sets
 * the four report values in the channel tools. News of the ads comes back through the handlers
 * inherited from MessageDrivenAd, which raise the events on Instance.
 */
using Kelmor.Game;

/// <summary>The ad contract over the China-channel utility. This build never picks it.</summary>
public sealed class CNChannelAdImpl : MessageDrivenAd
{
    /// <summary>
    /// These numbers tell the Java methods which kind of ad is meant, so they must agree with the
    /// Java side.
    /// </summary>
    public const int AD_TYPE_Interstitial = 1;
    public const int AD_TYPE_RewardVedio = 2;

    private const string ObjectName = "CNChannelAdImplObj";

    private static CNChannelAdImpl? _instance;

    private IJavaObject? androidJavaObj;

    /// <summary>
    /// The getter does not store what it finds or makes. The field is handled by Claim in OnCreate
    /// and Release in OnDestroy.
    /// </summary>
    public static CNChannelAdImpl Instance =>
        _instance != null ? _instance : ComponentSingletons.FindOrMake<CNChannelAdImpl>(ObjectName);

    protected override PELNOAbstractAd Reporter => Instance;

    public override void Initialize(bool isAgreedGDPRPolicy, string ADTAppeky, string ADTInterId, string ADTVideoId)
    {
        androidJavaObj = Java.LoadOrComplain(Java.ChannelClass).Call<IJavaObject>("getInstance");
        // Java gets the same name under which the component is made and claimed, so all three must
        // use the one constant.
        androidJavaObj.Call("ChannelAdsInit", Java.Activity, ObjectName);
    }

    public override bool ShowInterstitialAd(long scene1, int cid, int completion, int retry_show) =>
        Reporting(scene1, cid, completion, retry_show).Call<bool>("AsyncShowAd", AD_TYPE_Interstitial);

    public override bool IsInterstitialReady() => Reporting().Call<bool>("AsyncCanShowAd", AD_TYPE_Interstitial);

    public override void RequestInterstitialAd(bool isRetry) => Reporting().Call("AsyncLoadAd", AD_TYPE_Interstitial);

    public override bool ShowRewardedVideoAd(long scene1, int cid, int completion, int retry_show) =>
        Reporting(scene1, cid, completion, retry_show).Call<bool>("AsyncShowAd", AD_TYPE_RewardVedio);

    public override bool IsRewardedVideoReady() => Reporting().Call<bool>("AsyncCanShowAd", AD_TYPE_RewardVedio);

    public override void RequestRewardedVideoAd(bool isRetry) => Reporting().Call("AsyncLoadAd", AD_TYPE_RewardVedio);

    protected override void OnCreate() => ComponentSingletons.Claim(ref _instance, this, ObjectName);

    protected override void OnDestroy() => ComponentSingletons.Release(ref _instance, this);

    /// <summary>The utility, once the values that it will report have been laid out for it.</summary>
    private IJavaObject? Reporting(long scene1 = 0, int cid = 0, int completion = 0, int retry_show = 0)
    {
        var tools = CNChannelTools.Instance ?? throw new InvalidOperationException("The channel tools are gone.");
        // Set right before the Java call that follows. A readiness check or a load passes no
        // values, so it sets all four to 0.
        tools.setInfoValue(scene1, cid, completion, retry_show);
        return androidJavaObj;
    }
}
