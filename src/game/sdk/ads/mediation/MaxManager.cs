using Kelmor.Game;

/// <summary>
/// The mediation driver, the only code that talks to the ad mediation. It keeps an interstitial and a rewarded ad
/// loaded by itself, and turns callbacks from any thread into events on the main thread.
/// </summary>
public sealed partial class MaxManager : Component
{
    private const string ObjectName = "MaxUtil";

    private static readonly AdSlot Interstitial = new(AdFormat.Interstitial);
    private static readonly AdSlot Rewarded = new(AdFormat.Rewarded);
    private static readonly AdSlot Banner = new(AdFormat.Banner);

    private static MaxManager? instance;
    private static bool isAgreeGDPR = true;

    public static MaxManager Instance =>
        instance != null ? instance : ComponentSingletons.FindOrMake<MaxManager>(ObjectName);

    public static string appkey { get; private set; } = "";

    public static string s_ISAdUnitId { get => Interstitial.UnitId; private set => Interstitial.UnitId = value; }

    public static string s_RVAdUnitId { get => Rewarded.UnitId; private set => Rewarded.UnitId = value; }

    public static string s_BannerAdUnitId { get => Banner.UnitId; private set => Banner.UnitId = value; }

    /// <summary>Passes the consent on every time, and starts the mediation once.</summary>
    public static void Initialize(
        string? key, string interstitialAdUnitId, string rewardvideoAdUnitId, string bannerAdUnitId,
        bool isAgreedGDPRPolicy)
    {
        SetGDPRAgreedStaus(isAgreedGDPRPolicy);
        if (string.IsNullOrEmpty(key))
        {
            Zq.Utils.DebugLog("MaxManager Initialize error: please input correct appkey");
            return;
        }

        if (instance != null)
            return;

        appkey = key;
        (s_ISAdUnitId, s_RVAdUnitId, s_BannerAdUnitId) = (interstitialAdUnitId, rewardvideoAdUnitId, bannerAdUnitId);
        Native.Ads.Initialize(appkey, Native.Attribution.DeviceId, ComponentSingletons.AddTo<MaxManager>(ObjectName));
    }

    public static void SetGDPRAgreedStaus(bool isAgreed) => Native.Ads.SetConsent(isAgreeGDPR = isAgreed);

    public static bool GetGDPRAgreedStaus() => isAgreeGDPR;

    /// <summary>A text message from Java: the network is back.</summary>
    public void onNetWorkAviable(string networkType)
    {
        if (!Native.Ads.IsInitialized)
            return;

        if (!IsInterstitialReady())
            Interstitial.RequestAgain();
        if (!IsRewardedVideoReady())
            Rewarded.RequestAgain();
    }

    public void ValidateIntegration() { }

    public void SetAdaptersDebug() { }

    public void ReportData() { }

    public void ReportMaxAd(AdFormat format, AdStep step, AdOccasion occasion = default) =>
        SlotOf(format).Report(step, occasion);

    /// <summary>Reports a button that offers a rewarded ad while there is none to show.</summary>
    public void ReportRewardVideoBtnAvailable(AdOccasion occasion)
    {
        if (!IsRewardedVideoReady())
            Rewarded.Report(AdStep.NothingToShow, occasion);
    }

    protected override void OnCreate()
    {
        PELNOMainThreadDispatcher.Initialize();
        ComponentSingletons.Claim(ref instance, this, ObjectName);
    }

    protected override void OnDestroy() => ComponentSingletons.Release(ref instance, this);

    protected override void OnStart() =>
        Java.Load(LoadJavaClassHelper.AdUtilsClass, name => Zq.Utils.DebugLog("PELNO not found " + name))
            ?.Call("registeredNetWorkChangeReceiver", Java.Activity, Name);

    protected override void OnFocus(bool focused)
    {
        if (focused && !IsInterstitialReady())
            Interstitial.Request(s_ISAdUnitId);
    }

    private static AdSlot SlotOf(AdFormat format) => format switch
    {
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        _ => Banner,
    };
}
