using System.Globalization;
using System.Text.Json.Nodes;
using Kelmor.Game;

/// <summary>Analytics events and user properties, for the scripts and the world manager.</summary>
public static class ThinkingDataAnalytics
{
    private const int DeepestNesting = 8;

    [LuaVisible]
    public static void Track(string eventName, LuaTable? table)
    {
        Zq.Debugger.LogFormat("ThinkingDataAnalytics Track：{0}", eventName);
        Track(eventName, Properties(table));
    }

    [LuaVisible]
    public static void Track(string eventName, Dictionary<string, object?> properties) =>
        Native.Analytics.Track(eventName, properties);

    [LuaVisible]
    public static void UserSetOnce(LuaTable table) => Native.Analytics.SetUserPropertiesOnce(Properties(table));

    [LuaVisible]
    public static void UserSetOnce(string name, string? value) =>
        Native.Analytics.SetUserPropertiesOnce(new Dictionary<string, object?> { [name] = value });

    [LuaVisible]
    public static void UserUnset(string property) => Native.Analytics.UnsetUserProperty(property);

    [LuaVisible]
    public static void UserSet(LuaTable table) => Native.Analytics.SetUserProperties(Properties(table));

    [LuaVisible]
    public static void UserAdd(LuaTable table) => Native.Analytics.AddToUserProperties(Properties(table));

    /// <summary>A value as the text of a text-only map; a nested table is written as JSON.</summary>
    internal static string Text(object? value) => value is Dictionary<string, object?> nested
        ? Json(nested)!.ToJsonString()
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static JsonNode? Json(object? value) => value switch
    {
        null => null,
        Dictionary<string, object?> nested => new JsonObject(
            nested.Select(pair => KeyValuePair.Create(pair.Key, Json(pair.Value)))),
        bool flag => flag,
        string text => text,
        double number when double.IsFinite(number) => number,
        long number => number,
        int number => number,
        _ => Text(value),
    };

    /// <summary>A table's entries as plain values that hold on to nothing in Lua.</summary>
    internal static Dictionary<string, object?> Properties(LuaTable? table, int depth = 0)
    {
        if (depth > DeepestNesting)
            throw new ArgumentException("The properties are nested too deeply, or contain themselves.");

        var properties = new Dictionary<string, object?>();
        foreach (var (key, value) in table?.Pairs() ?? [])
        {
            using var reference = value as LuaReference;
            properties[Text(key)] = value switch
            {
                LuaTable inner => Properties(inner, depth + 1),
                LuaReference other => Text(other),
                _ => value,
            };
        }

        return properties;
    }
}
