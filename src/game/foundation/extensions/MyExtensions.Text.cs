using System.Diagnostics.CodeAnalysis;

public static partial class MyExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    [return: NotNullIfNotNull(nameof(str))]
    public static string? DeleteString(this string? str, string? delStr) =>
        delStr.IsNullOrEmpty() ? str : str?.Replace(delStr, "");

    /// <summary>Whether any of the pieces occurs in the text.</summary>
    public static bool Contains(this string str, params string[] pieces) => pieces.Any(str.Contains);

    public static string ToArrayString<T>(this T[]? arr, string delimiter) =>
        arr is null ? "NULL" : string.Join(delimiter, arr.AsEnumerable());

    /// <summary>The entries as rich text, for the log.</summary>
    public static string GetString<T>(this Dictionary<string, T>? dictionary) => string.Concat(
        dictionary?.Select(entry => $"<color=#FF33FF>{entry.Key}</color>:<color=#FFFFFF>{entry.Value}</color> ") ?? []);

    public static void PrintStrings(this IReadOnlyCollection<string>? strings) => Log.Info(
        strings is { Count: > 0 } ? $"strings = {string.Join(" | ", strings)} | " : "strings is empty");
}
