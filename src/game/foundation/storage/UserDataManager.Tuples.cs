using System.Globalization;

// Dates and vectors are stored as their components, joined by commas.
public partial class UserDataManager
{
    /// <summary>Keeps neither the milliseconds nor the kind.</summary>
    [LuaVisible]
    public void SetDateTime(string key, DateTime dateTime, bool storageLocal = false) => SetComponents(
        key, dateTime.Year, dateTime.Month, dateTime.Day, dateTime.Hour, dateTime.Minute, dateTime.Second);

    [LuaVisible]
    public DateTime? GetDateTime(string key, DateTime? defaultValue = null, bool OnlyLoadLocal = false)
    {
        try
        {
            return Array.ConvertAll(GetComponents(key), int.Parse)
                is [var year, var month, var day, var hour, var minute, var second]
                ? new DateTime(year, month, day, hour, minute, second)
                : defaultValue;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            return defaultValue;
        }
    }

    [LuaVisible]
    public void SetVector(string key, Vector3 value, bool storageLocal = false) =>
        SetComponents(key, value.X, value.Y, value.Z);

    [LuaVisible]
    public void SetVector(string key, Vector4 value, bool storageLocal = false) =>
        SetComponents(key, value.X, value.Y, value.Z, value.W);

    /// <summary>A stored text that is no vector throws.</summary>
    [LuaVisible]
    public Vector3 GetVector(string key, Vector3 defultValue, bool OnlyLoadLocal = false) =>
        GetFloats(key, 3) is { } floats ? new Vector3(floats) : defultValue;

    /// <inheritdoc cref="GetVector"/>
    [LuaVisible]
    public Vector4 GetVecter(string key, Vector4 defultValue, bool OnlyLoadLocal = false) =>
        GetFloats(key, 4) is { } floats ? new Vector4(floats) : defultValue;

    private void SetComponents(string key, params float[] components) =>
        SetString(key, string.Join(',', components.Select(number => number.ToString(CultureInfo.InvariantCulture))));

    private string[] GetComponents(string key) => GetString(key) is { Length: > 0 } text ? text.Split(',') : [];

    private float[]? GetFloats(string key, int count) => GetComponents(key) switch
    {
        [] => null,
        var parts when parts.Length < count => throw new FormatException($"'{key}' holds fewer than {count} numbers."),
        var parts => Array.ConvertAll(parts[..count], part => float.Parse(part, CultureInfo.InvariantCulture)),
    };
}
