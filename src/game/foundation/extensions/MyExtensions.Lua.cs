public static partial class MyExtensions
{
    public static void SafeDispose(this LuaReference? reference) => reference?.Dispose();

    /// <summary>Calls a script's function, if there is one, and lets go of it however the call ends.</summary>
    public static void CallOnce<T>(this LuaFunction? function, T argument)
    {
        try
        {
            function?.Call(argument);
        }
        finally
        {
            HeldCallbacks.Release(function);
        }
    }

    /// <summary>What a script may pass for a list of texts: one text or an array. All else is empty.</summary>
    public static string[] ToStringArray(this object? obj) => obj switch
    {
        string text => [text],
        string[] texts => texts,
        LuaTable { IsReleased: false } table => Array.ConvertAll(table.ToArray(), item => $"{item}"),
        _ => [],
    };

    /// <summary>A new Lua array of the items; null while there is no Lua host.</summary>
    public static LuaTable? ToLuaTable<T>(this IReadOnlyList<T>? items) =>
        TableOf(items?.Select((item, i) => KeyValuePair.Create(i + 1, item)));

    /// <summary>A new Lua table of the entries; null while there is no Lua host.</summary>
    public static LuaTable? ToLuaTable<K, V>(this Dictionary<K, V>? dictionary)
        where K : notnull => TableOf(dictionary);

    private static LuaTable? TableOf<K, V>(IEnumerable<KeyValuePair<K, V>>? entries)
    {
        if (entries is null || Morvane.LuaManager.NewLuaTable() is not { } table)
            return null;

        foreach (var (key, value) in entries)
            table.RawSet(key, value);
        return table;
    }
}
