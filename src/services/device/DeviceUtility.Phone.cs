/*
 * Gives queries that only a phone can answer a neutral reply: an empty text, zero or no. Vibration
 * and notifications do nothing, and a request to rate the app only writes a log line. The channel
 * name is taken from ChannelUtility, so both classes report the same one.
 */
namespace Kelmor.Services;

// What only a phone has: a SIM card, a store, notifications, a motor.
internal sealed partial class DeviceUtility
{
    public static string GetIMEI() => "";

    public static string GetMcc() => "";

    public static string GetSimCountry() => "";

    public static string GetCodeName() => "";

    public static string GetChanel() => ChannelUtility.ChannelToolsGetChannelName();

    public static int GetABTestType() => 0;

    public static bool IsNotificationsEnabled() => false;

    public static bool IsAppExist(string packageName) => false;

    public static bool IsGPAvailable() => false;

    public static bool IsHasGooglePlayServices(bool displayDialog) => false;

    public static void StartVibrator(long milliseconds) { }

    public static void SetNotify(int id, string title, string text, long delaySeconds) { }

    public static void CancelNotify(int id) { }

    public static void DoRateUsAtGP() => Log.Info("There is no store to rate the app in.");

    public static void DoRateUsAtAmazon() => DoRateUsAtGP();
}
