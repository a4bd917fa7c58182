/*
 * Sends events and user properties to native analytics, turning Lua tables into plain .NET values
 * on the way. Properties starts the conversion: Entries reads a table's pairs and releases the
 * references among their values, Nested decides between a list and a map for an inner table, and
 * Map turns keys into text. AppsFlyerAnalytics uses the same conversion.
 */
using System.Globalization;
using Kelmor.Game;

/// <summary>Analytics events and user properties, for the scripts and the world manager.</summary>
public static class ThinkingDataAnalytics
{
    /// <summary>
    /// Lower than the 16 levels of AnalyticsJson, so a nested table accepted here is written out in
    /// full by Text.
    /// </summary>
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
    internal static string Text(object? value) => value is Dictionary<string, object?> or List<object?>
        ? AnalyticsJson.Of(value)!.ToJsonString()
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>A table's entries as plain values that hold on to nothing in Lua.</summary>
    internal static Dictionary<string, object?> Properties(LuaTable? table, int depth = 0) =>
        Map(Entries(table, depth));

    private static List<KeyValuePair<object, object?>> Entries(LuaTable? table, int depth)
    {
        // The outermost table is at depth 0, so a table nine levels below it throws. A table that
        // contains itself ends here too, not in endless recursion.
        if (depth > DeepestNesting)
            throw new ArgumentException("The properties are nested too deeply, or contain themselves.");

        var entries = table?.Pairs() ?? [];
        for (var i = 0; i < entries.Count; i++)
        {
            var (key, value) = entries[i];
            // Released when the turn ends, even by a throw, and only after the switch has read it.
            // The table passed in stays with the caller.
            using var reference = value as LuaReference;
            entries[i] = KeyValuePair.Create(key, value switch
            {
                LuaTable inner => Nested(inner, depth + 1),
                LuaReference other => Text(other),
                _ => value,
            });
        }

        return entries;
    }

    /// <summary>A nested table whose keys are 1 to its length is a list; any other one is a map.</summary>
    private static object Nested(LuaTable table, int depth)
    {
        var entries = Entries(table, depth);
        var count = entries.Count;
        // Table keys are distinct, so when all of them are places, each place is filled once: 1,
        // 2, 3 make a list, but 1, 2, 4 a map, since 4 exceeds the count of 3. An empty table is a
        // map.
        if (count == 0 || !entries.TrueForAll(entry => entry.Key is double index && IsPlace(index, count)))
            return Map(entries);

        var items = new object?[count];
        foreach (var (key, value) in entries)
            items[(int)(double)key - 1] = value;
        // Text recognises a List as nested, but not an array.
        return items.ToList();

        static bool IsPlace(double index, int count) => double.IsInteger(index) && index >= 1 && index <= count;
    }

    private static Dictionary<string, object?> Map(List<KeyValuePair<object, object?>> entries)
    {
        var map = new Dictionary<string, object?>();
        // The number 1 and the text "1" give the same key; the later entry wins.
        foreach (var (key, value) in entries)
            map[Text(key)] = value;
        return map;
    }
}
