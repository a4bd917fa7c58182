using System.Text.Json.Nodes;
using Kelmor.Game;

// Getters with defaults. Numbers convert as Convert does: halves to even, texts in the current culture, and an
// error for what does not fit.
public static partial class MyExtensions
{
    public static bool IsNull(this JsonObject? obj, string key) =>
        obj is not null && obj.TryGetPropertyValue(key, out var value) && value is null;

    public static string GetString(this JsonObject? obj, string key, string defaultVal = "") =>
        TextOf(obj?[key]) is { Length: > 0 } text ? text : defaultVal;

    public static long GetLong(this JsonObject? obj, string key, long defaultVal = 0) => obj.Read(key, defaultVal);

    public static int GetInt(this JsonObject? obj, string key, int defaultVal = 0) => obj.Read(key, defaultVal);

    public static float GetFloat(this JsonObject? obj, string key, float defaultVal = 0) => obj.Read(key, defaultVal);

    public static double GetDouble(this JsonObject? obj, string key, double defaultVal = 0) =>
        obj.Read(key, defaultVal);

    public static bool GetBool(this JsonObject obj, string key, bool defaultValue = false) =>
        (bool?)PlainJson.From(obj[key]) ?? defaultValue;

    /// <summary>The child object, attached when missing. A value of another kind is logged and left in place.</summary>
    public static JsonObject GetJson(this JsonObject? obj, string key)
    {
        if (obj is not null)
            return obj.Child(key, empty: new JsonObject());

        Log.Error("GetJson on null!!");
        return [];
    }

    /// <summary>The child array, attached when missing. A value of another kind is logged and left in place.</summary>
    public static JsonArray GetArray(this JsonObject obj, string key) => obj.Child(key, empty: new JsonArray());

    /// <summary>The child array's items as <typeparamref name="T"/>; empty when any of them does not convert.</summary>
    public static T[] GetArray<T>(this JsonObject? obj, string key)
    {
        try
        {
            return obj is null ? [] : [.. obj.GetArray(key).Select(ConvertTo<T>)];
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return [];
        }
    }

    private static T Read<T>(this JsonObject? obj, string key, T fallback) =>
        obj?[key] is { } value ? ConvertTo<T>(value) : fallback;

    private static T ConvertTo<T>(JsonNode? node) => (T)Convert.ChangeType(ValueOf(node), typeof(T))!;

    private static object? ValueOf(JsonNode? node) => node is JsonValue ? PlainJson.From(node) : node;

    private static string? TextOf(JsonNode? node) =>
        node is JsonValue ? PlainJson.From(node)?.ToString() : node?.ToJsonString();

    private static T Child<T>(this JsonObject obj, string key, T empty)
        where T : JsonNode
    {
        var value = obj[key] ??= empty;
        if (value is T child)
            return child;

        Log.Error(new InvalidCastException().Message);
        Log.Error($"'{key}' is type of: {ValueOf(value)?.GetType().Name}");
        Log.Error(TextOf(value));
        return empty;
    }
}
