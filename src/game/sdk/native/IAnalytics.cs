namespace Kelmor.Game;

/// <summary>The events that the analytics service can track by itself.</summary>
[Flags]
public enum AutoTrack
{
    None = 0,
    AppStart = 1,
    AppEnd = 2,
    AppCrash = 16,
    AppInstall = 32,
}

public interface IAnalytics
{
    void Start(string appId, string receiver);

    void EnableAutoTrack(AutoTrack events);

    void Track(string eventName, IReadOnlyDictionary<string, object?> properties);

    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);

    /// <summary>Sets only those that have no value yet.</summary>
    void SetUserPropertiesOnce(IReadOnlyDictionary<string, object?> properties);

    void AddToUserProperties(IReadOnlyDictionary<string, object?> amounts);

    void UnsetUserProperty(string name);
}
