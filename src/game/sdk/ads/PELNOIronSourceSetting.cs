/*
 * Gives the key and unit ids of GameSettings.Current under the names that the ad stack uses.
 * OverSeaAdImpl passes the max_ values to the driver, and these lead to the Android entries.
 */
using Kelmor.Game;

/// <summary>The ad stack's view of the settings.</summary>
public static class PELNOIronSourceSetting
{
    public static bool OPEN_DEBUG_LOG => false;

    public static bool AD_AUTO_TEST_HELPER_OPEN => false;

    public static string max_appkey => MAX_APP_KEY_ANDROID;

    public static string max_interstitialAdUnitId => MAX_INTERSTITIALADUNITID_ANDROID;

    public static string max_rewardedAdUnitId => MAX_REWARDEDADUNITID_ANDROID;

    public static string max_bannerAdUnitId => MAX_BANNERADUNITID_ANDROID;

    public static string MAX_APP_KEY_ANDROID => Ads.Key;

    public static string MAX_INTERSTITIALADUNITID_ANDROID => Ads.Android.Interstitial;

    public static string MAX_REWARDEDADUNITID_ANDROID => Ads.Android.Rewarded;

    public static string MAX_BANNERADUNITID_ANDROID => Ads.Android.Banner;

    /// <summary>
    /// Both platforms share one key; only their unit ids differ.
    /// </summary>
    public static string MAX_APP_KEY_IOS => Ads.Key;

    public static string MAX_INTERSTITIALADUNITID_IOS => Ads.Ios.Interstitial;

    public static string MAX_REWARDEDADUNITID_IOS => Ads.Ios.Rewarded;

    public static string MAX_BANNERADUNITID_IOS => Ads.Ios.Banner;

    /// <summary>
    /// Looked up at each use and not kept, so the properties above follow a change of the current
    /// settings.
    /// </summary>
    private static AdSettings Ads => GameSettings.Current.Ads;
}

/// <summary>Does nothing; scenes may still name it.</summary>
public sealed class PELNOIronSourceManager : Component;
