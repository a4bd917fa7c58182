using System.Globalization;
using Kelmor.Game;
using static LoadJavaClassHelper;

// Plain forwarders. The empty ones belong to another platform.
public sealed partial class PelnoUtils
{
    public static string extralPublicValues { get; private set; } = "";

    private static IJavaObject? ReportSwitch => reportSwitch ??= Java.LoadOrComplain(EngineDataUtilClass);

    private static IJavaObject? Device => Java.LoadOrComplain(NativeUtilClass);

    public void SetDebug(bool open) { }

    public void ReportData(string table, string data) { }

    public void RequestTrackingAuthorization() { }

    public void showLoadingView() { }

    public void dismissLoadingView() { }

    public string getCurrentTime() => "";

    public void unInitPromotionSdk() => promotion.Call("unInitPromotionSdk");

    public void onGameExit()
    {
        Log.Info("data______ OnApplicationQuit ");
        DataEvent("onGameExit");
        unInitPromotionSdk();
    }

    public void startWebView(string url) => promotion.Call("startWebView", Java.Activity, url);

    public void ReportEvent(string action) => reports.Call("reportEvent", action);

    public string GetPublicValues() => reportSwitch?.Call<string>("getPublicValues") ?? "";

    public void SetExtralPublicValues(string values) => extralPublicValues = values;

    public void SetDoReportEnabled(bool enabled) => ReportSwitch.Call("setDoReport", enabled);

    public bool GetDoReportEnabled() => ReportSwitch.Call<bool>("getDoReport");

    public string getOriginaChannel() => Device.Call<string>("getChanel");

    public int getNetworkStatus() => Device.Call<int>("getCurrentNetStatue");

    public string getDeviceId() => Device.Call<string>("getUniquePsuedoID");

    public void scheduleLocalNotification(int id, string title, string text, long delaySeconds) =>
        Device.Call("setNotify", Java.Activity, id, title, text, delaySeconds);

    public void cancelledNotification(int id) => Device.Call("cancelNotify", Java.Activity, id);

    /// <summary>Takes a language's English name; an unknown one counts as English.</summary>
    public void PullCloudConfigData(string language) => cloud.Call(
        "pullCloudConfigData",
        CultureInfo.GetCultures(CultureTypes.NeutralCultures)
            .Where(culture => language.StartsWith(culture.EnglishName, StringComparison.OrdinalIgnoreCase))
            .MaxBy(culture => culture.EnglishName.Length)
            ?.TwoLetterISOLanguageName ?? "en");

    public int getIntValue(int function, string section, string key, int fallback) =>
        cloud.Call<int>("getIntValue", function, section, key, fallback);

    public long getLongValue(int function, string section, string key, long fallback) =>
        cloud.Call<long>("getLongValue", function, section, key, fallback);

    public bool getBooleanValue(int function, string section, string key, bool fallback) =>
        cloud.Call<bool>("getBooleanValue", function, section, key, fallback);

    public double getDoubleValue(int function, string section, string key, double fallback) =>
        cloud.Call<double>("getDoubleValue", function, section, key, fallback);

    public string getStringValue(int function, string section, string key, string fallback) =>
        cloud.Call<string>("getStringValue", function, section, key, fallback);

    public string getJsonData(int function, string section) => cloud.Call<string>("getData", function, section);
}
