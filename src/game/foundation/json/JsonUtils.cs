using System.Text;

/// <summary>
/// A small, lenient JSON reader and writer. Values are null, <c>bool</c>, <c>int</c>, <c>float</c> (a number with a
/// decimal point), <c>string</c>, <see cref="JsonHashtable"/> and <c>List&lt;object?&gt;</c>.
/// </summary>
public static partial class JsonUtils
{
    private const int BUILDER_CAPACITY = 2000;

    // Reader and writer recurse, and a stack overflow cannot be caught.
    private const int MaxDepth = 512;

    private static int lastErrorIndex = -1;
    private static string? lastDecode = "";

    /// <summary>
    /// Reads the text's first value. Malformed text gives null and a <see cref="getLastErrorIndex"/>; a number that
    /// fits neither kind throws <see cref="FormatException"/> or <see cref="OverflowException"/>.
    /// </summary>
    public static object? jsonDecode(string? json)
    {
        lastDecode = json;
        if (json is null)
            return null;

        var index = 0;
        var success = true;
        var value = parseValue(json, ref index, ref success);
        lastErrorIndex = success ? -1 : index;
        return value;
    }

    /// <summary>The value as JSON, or null when it holds something that JSON cannot express.</summary>
    public static string? jsonEncode(object? json)
    {
        var builder = new StringBuilder(BUILDER_CAPACITY);
        return serializeValue(json, builder) ? builder.ToString() : null;
    }

    public static bool lastDecodeSuccessful() => lastErrorIndex == -1;

    public static int getLastErrorIndex() => lastErrorIndex;

    /// <summary>The text around the place where the last decode failed.</summary>
    public static string getLastErrorSnippet()
    {
        if (lastErrorIndex == -1 || lastDecode is null)
            return "";

        var end = Math.Min(lastErrorIndex + 16, lastDecode.Length);
        return lastDecode[Math.Clamp(lastErrorIndex - 5, 0, end)..end];
    }
}
