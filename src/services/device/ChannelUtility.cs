/*
 * Answers a channel's queries with fixed values; only the notch comes from the settings. For ads
 * the order of calls matters: ChannelAdsInit names the receiver, and AsyncLoadAd then posts a
 * failure to it, so a caller waiting for a load still hears an outcome.
 */
namespace Kelmor.Services;

/// <summary>The China-channel utility of a channel that offers nothing: no extras, and no ad to load.</summary>
internal sealed class ChannelUtility(DeviceSettings settings)
{
    private string receiver = "";

    public bool ChannelToolsIsHeteromorphismScreen() => settings.Notch;

    public static string ChannelToolsGetChannelName() => "desktop";

    public static string ChannelToolsGetDataConfig(string key) => "";

    public static bool ChannelToolsIsSupportRemoveAd() => false;

    public static bool ChannelToolsIsAdAvaiable() => false;

    public static bool ChannelToolsIsSupportThirdSdkQuit() => false;

    public static bool ChannelToolsIsSupportShared() => false;

    public static bool ChannelToolsIsShowThirdPartGameCenter() => false;

    public static void ChannelToolsShowThirdPartGameCenter() { }

    public ChannelUtility GetInstance() => this;

    public void ChannelAdsInit(string receiverName) => receiver = receiverName;

    public void AsyncLoadAd(int kind)
    {
        // The format becomes part of the method name: an interstitial posts
        // HandleCNChannelAdImplInterstitialOnAdFailedToLoad, and any other kind counts as
        // RewardVideo.
        string format = kind == CNChannelAdImpl.AD_TYPE_Interstitial ? "Interstitial" : "RewardVideo";
        Messages.Post(receiver, $"HandleCNChannelAdImpl{format}OnAdFailedToLoad", "");
    }

    public static bool AsyncCanShowAd(int kind) => false;

    public static bool AsyncShowAd(int kind) => false;
}
