using System.Text.Json;
using Kelmor.Game;

/// <summary>
/// The scripts' store of the player's data: texts in the preferences, under keys with a version suffix. The flags
/// that end each accessor's arguments have no effect; scripts pass them all the same.
/// </summary>
public partial class UserDataManager : InnerSingleton<UserDataManager>
{
    private const string KeySuffix = "_1_0_24";

    /// <summary>Raised by the scripts when a load of user data has ended, with its outcome.</summary>
    [LuaVisible]
    public static Action<bool>? LoadDataComplate;

    /// <summary>The last JSON object taken in, and every value written since under its stored key.</summary>
    [LuaVisible]
    public Dictionary<string, object?>? userData;

    [LuaVisible]
    public bool LoadDataSucess;

    [LuaVisible]
    public bool InitedSucess;

    [LuaVisible]
    public bool UpLoadData;

    private bool isClearUpData;

    [LuaVisible]
    public void Init()
    {
        userData ??= [];
        isClearUpData = Preferences.GetInt("CLEAR_OLD_DATA", 1) == 0;
    }

    /// <summary>Replaces <see cref="userData"/>: empty after broken JSON, null after JSON that is no object.</summary>
    [LuaVisible]
    public void JsonConvertToDictionary(string? json)
    {
        (userData ??= []).Clear();
        try
        {
            userData = PlainJson.Parse(json ?? "null") as Dictionary<string, object?>;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Error($"[UserDataManager][JsonConvertToDictionary] json转换失败 : {error.Message}");
        }
    }

    [LuaVisible]
    public void OnLoadFinish() { }

    [LuaVisible]
    public void OnLoadClear() { }

    [LuaVisible]
    public void SetString(string key, string? value, bool storageLocal = false, bool needRecordLock = false)
    {
        value ??= "";
        userData?[StoredKey(key)] = value;
        Preferences.SetString(StoredKey(key), value);
    }

    [LuaVisible]
    public string? GetString(string key, string? defaultValue = "", bool OnlyLoadLocal = false) =>
        HasKey(key) ? Preferences.GetString(StoredKey(key), defaultValue ?? "") : defaultValue;

    [LuaVisible]
    public bool HasKey(string key, bool OnlyLocation = false) => Preferences.Has(StoredKey(key));

    [LuaVisible]
    public bool HasKeyFromLocaltion(string key) => HasKey(key);

    /// <summary>Reads <see cref="userData"/> by the key as given. Of a list, the last element counts.</summary>
    public string? GetValue(string key, string? defaultValue) => userData?.GetValueOrDefault(key) switch
    {
        List<object?> list => list.LastOrDefault()?.ToString(),
        var value => value?.ToString(),
    } ?? defaultValue;

    /// <summary>Drops the first and the last character of a text that has a double quote anywhere.</summary>
    [LuaVisible]
    public void RemoveQuotes(string value, ref string? finishValue) =>
        finishValue = value.Contains('"') ? value[1..Math.Max(value.Length - 1, 1)] : value;

    private string StoredKey(string key) => isClearUpData ? key : key + KeySuffix;
}
