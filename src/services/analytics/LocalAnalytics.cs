/*
 * Turns analytics calls into journal records, told apart by their kind. Changes to user properties
 * are only recorded, not applied to any state here. EnableAutoTrack switches on the automatic
 * events: install and start are written at once, a crash when an unhandled exception is raised,
 * and the end when Dispose runs.
 */
using Kelmor.Game;

namespace Kelmor.Services;

/// <summary>Analytics that stay in the <see cref="Journal"/>.</summary>
internal sealed class LocalAnalytics(Journal journal) : IAnalytics, IDisposable
{
    private const string InstallTracked = "analytics.installTracked";

    private AutoTrack tracked;

    public void Start(string appId, string receiver) => journal.Append("start", receiver);

    public void EnableAutoTrack(AutoTrack events)
    {
        // Only flags not enabled before count as added. Enabling AppStart and later AppStart with
        // AppCrash writes one start and adds the crash handler once.
        var added = events & ~tracked;
        tracked |= events;
        if (added.HasFlag(AutoTrack.AppInstall) && !Preferences.Has(InstallTracked))
        {
            // This mark lives in Preferences and not in a field, so that later runs find it and
            // write no second install.
            Preferences.SetInt(InstallTracked, 1);
            journal.Append("event", "app_install");
        }

        if (added.HasFlag(AutoTrack.AppStart))
            journal.Append("event", "app_start");
        if (added.HasFlag(AutoTrack.AppCrash))
            AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public void Track(string eventName, IReadOnlyDictionary<string, object?> properties) =>
        journal.Append("event", eventName, properties);

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) =>
        journal.Append("user_set", values: properties);

    public void SetUserPropertiesOnce(IReadOnlyDictionary<string, object?> properties) =>
        journal.Append("user_set_once", values: properties);

    public void AddToUserProperties(IReadOnlyDictionary<string, object?> amounts) =>
        journal.Append("user_add", values: amounts);

    public void UnsetUserProperty(string name) => journal.Append("user_unset", name);

    public void Dispose()
    {
        // The event is static and would keep this object alive. Removing a handler that was never
        // added does nothing, so no check is needed.
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        if (tracked.HasFlag(AutoTrack.AppEnd))
            journal.Append("event", "app_end");
    }

    private void OnCrash(object sender, UnhandledExceptionEventArgs crash) => journal.Append(
        "event", "app_crash", new Dictionary<string, object?> { ["reason"] = $"{crash.ExceptionObject}" });
}
