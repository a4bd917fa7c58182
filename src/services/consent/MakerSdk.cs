/*
 * Writes the game's reports and lifecycle calls to the journal as "report" records. They pass
 * through ReportEvent, so one switch silences them together, while the promotion and engine calls
 * do nothing. EmptyCloudConfig keeps no state: its typed readers hand back the caller's fallback,
 * whatever the section or key.
 */
using Kelmor.Game;

namespace Kelmor.Services;

/// <summary>The maker's promotion, reporting and lifecycle classes. They report to the journal.</summary>
internal sealed class MakerSdk(Journal journal)
{
    /// <summary>
    /// On from the start, so reports made before any SetDoReport are written.
    /// </summary>
    private bool reporting = true;

    public static void InitPromotionSdk() { }

    public static void UnInitPromotionSdk() { }

    public static void SetEngineInit(bool ready) { }

    public static void StartWebView(string url) => ExternalLinks.TryOpen(url);

    public static string GetPublicValues() => $"version={Player.Version}";

    public void SetDoReport(bool enabled) => reporting = enabled;

    public bool GetDoReport() => reporting;

    /// <summary>
    /// The switch is checked at each call: a report made while it is off is dropped, not held until
    /// it is on again.
    /// </summary>
    public void ReportEvent(string action)
    {
        if (reporting)
            journal.Append("report", action);
    }

    public void OnPause() => ReportEvent("pause");

    public void OnResume() => ReportEvent("resume");

    public void OnGameExit() => ReportEvent("exit");

    public void SetAppsflyerDeviceId(string? id) => ReportEvent($"attribution id {id}");
}

/// <summary>A cloud configuration that holds nothing, so every reader gets its own default.</summary>
internal sealed class EmptyCloudConfig
{
    public static void PullCloudConfigData(string language) { }

    public static int GetIntValue(int function, string section, string key, int fallback) => fallback;

    public static long GetLongValue(int function, string section, string key, long fallback) => fallback;

    public static bool GetBooleanValue(int function, string section, string key, bool fallback) => fallback;

    public static double GetDoubleValue(int function, string section, string key, double fallback) => fallback;

    public static string GetStringValue(int function, string section, string key, string fallback) => fallback;

    /// <summary>
    /// With no fallback to return, this gives an empty JSON object, which a caller can still parse.
    /// </summary>
    public static string GetData(int function, string section) => "{}";
}
