using Kelmor.Game;

/// <summary>Analytics events and user properties, for the scripts and the world manager.</summary>
public static partial class ThinkingDataAnalytics
{
    [LuaVisible]
    public static void Track(string eventName, Dictionary<string, object?> properties) =>
        Native.Analytics.Track(eventName, properties);

    [LuaVisible]
    public static void UserSetOnce(string name, string? value) =>
        Native.Analytics.SetUserPropertiesOnce(new Dictionary<string, object?> { [name] = value });

    [LuaVisible]
    public static void UserUnset(string property) => Native.Analytics.UnsetUserProperty(property);
}
