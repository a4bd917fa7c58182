// Numbers are stored in the device's culture. One that does not parse reads as 0, not as the default.
public partial class UserDataManager
{
    [LuaVisible]
    public void SetInt(string key, int value, bool storageLocal = false) => SetString(key, value.ToString());

    [LuaVisible]
    public int GetInt(string key, int defaultValue = 0, bool OnlyLoadLocal = false) => GetNumber(key, defaultValue);

    [LuaVisible]
    public void SetLong(string key, long value, bool storageLocal = false) => SetString(key, value.ToString());

    [LuaVisible]
    public long Getlong(string key, long defaultValue = 0, bool OnlyLoadLocal = false) => GetNumber(key, defaultValue);

    [LuaVisible]
    public void SetFloat(string key, float value, bool storageLocal = false) => SetString(key, value.ToString());

    [LuaVisible]
    public float GetFloat(string key, float defaultValue = 0, bool OnlyLoadLocal = false) =>
        GetNumber(key, defaultValue);

    [LuaVisible]
    public void SetBoolean(string key, bool value, bool storageLocal = false) => SetString(key, value.ToString());

    [LuaVisible]
    public bool GetBoolean(string key, bool defaultValue = false, bool OnlyLoadLocal = false) =>
        bool.TryParse(GetString(key), out var value) ? value : defaultValue;

    /// <summary>Stores the member's name. A script's member may arrive as its number.</summary>
    [LuaVisible]
    public void SetEnum(string key, Type t, object value, bool storageLocal = false) => SetString(
        key,
        Enum.GetName(t, value is double number && double.IsInteger(number) ? (long)number : value)
        ?? throw new ArgumentException($"{t.Name} has no member {value}.", nameof(value)));

    public T GetEnum<T>(string key, T defult, bool OnlyLoadLocal = false)
        where T : struct, Enum =>
        GetString(key) is { } name && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : defult;

    private T GetNumber<T>(string key, T defaultValue)
        where T : struct, INumber<T>
    {
        var text = GetString(key);
        if (text.IsNullOrEmpty())
            return defaultValue;

        return T.TryParse(text, provider: null, out var value) ? value : T.Zero;
    }
}
