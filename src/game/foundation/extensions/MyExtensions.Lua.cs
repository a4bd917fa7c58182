public static partial class MyExtensions
{
    public static void SafeDispose(this LuaReference? reference) => reference?.Dispose();

    /// <summary>Takes what a script may pass for a list of texts: one text or an array. Anything else is empty.</summary>
    public static string[] ToStringArray(this object? obj) => obj switch
    {
        string text => [text],
        string[] texts => texts,
        LuaTable { IsReleased: false } table => Array.ConvertAll(table.ToArray(), item => $"{item}"),
        _ => [],
    };
}
