/// <summary>
/// The one ad service that the scripts see. It answers through their module of the same name and three watchers.
/// </summary>
public sealed partial class AdsManager : InnerSingleton<AdsManager>
{
    /// <summary>Told true when an interstitial opens, and false when it closes or fails to show.</summary>
    [LuaVisible]
    public Action<bool>? InterstitialAdShowState;

    /// <summary>Told true when a rewarded ad is about to show, and false when it closes or cannot show.</summary>
    [LuaVisible]
    public Action<bool>? WatchVideoShowState;

    /// <summary>Told the same as WatchVideoShowState, right after it.</summary>
    [LuaVisible]
    public Action<bool>? WatchVideoShow;

    private bool isRegistered;
    private bool isRewardVideoAdOpen;
    private bool hasHandleShowFailed;

    [LuaVisible]
    public AdsManager()
    {
    }

    /// <summary>Starts the ads with the player's consent. The key and the unit ids come from the settings.</summary>
    [LuaVisible]
    public void Init(bool isAgreedGDPRPolicy, string ADTAppeky, string ADTInterId = "", string ADTVideoId = "")
    {
        // In this order: the facade hands over only the handlers that it has by then.
        RegisterAdEvents();
        PELNAdManager.Initialize(isAgreedGDPRPolicy, ADTAppeky, ADTInterId, ADTVideoId);
    }

    [LuaVisible]
    public bool checkInterstitialAdIsReady(string? param = null) => PELNAdManager.IsInterstitialReady();

    [LuaVisible]
    public bool checkRewardedVideoAdIsReady(string? param = null) => PELNAdManager.IsRewardedVideoReady();

    [LuaVisible]
    public void RequestInterstitialAd()
    {
        if (!checkInterstitialAdIsReady())
            PELNAdManager.RequestInterstitialAd(isRetry: false);
    }

    [LuaVisible]
    public bool ShowInterstitialAd(int scene) => PELNAdManager.ShowInterstitialAd(scene, 0, 0, 0);

    /// <summary>False when no ad is ready; nothing else follows then.</summary>
    [LuaVisible]
    public bool ShowRewardVideoAd(long scene1 = 0, int cid = 0, int completion = 0, int retry_show = 0)
    {
        isRewardVideoAdOpen = hasHandleShowFailed = false;
        bool showing = PELNAdManager.ShowRewardedVideoAd(scene1, cid, completion, retry_show);
        if (showing)
            TellVideoWatchers(true);
        return showing;
    }

    /// <summary>Does nothing: rewarded ads load by themselves.</summary>
    [LuaVisible]
    public void RequestRewardVideoAd(string? adUnitId) { }

    /// <summary>Does nothing: the game shows no banners.</summary>
    [LuaVisible]
    public void RequestBannerAd(string? adUnitId) => Zq.Utils.DebugLog("pelno_ad:RequestBannerAd");

    [LuaVisible]
    public void ShowBannerAd() { }

    [LuaVisible]
    public void HiddenBannnerAd() { }

    [LuaVisible]
    public void OnApplicationPause(bool isPaused) { }

    private void TellVideoWatchers(bool showing)
    {
        WatchVideoShowState?.Invoke(showing);
        WatchVideoShow?.Invoke(showing);
    }
}
