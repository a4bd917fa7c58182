using Kelmor.Game;
using Zq;

/// <summary>
/// Preference values stored encrypted, and whole files under a lock. A value is stored as its text in the device's
/// culture, so it reads back only under the same culture and the same cipher settings.
/// </summary>
public static partial class SystemSafety
{
    private static CipherSettings Cipher => GameSettings.Current.Cipher;

    /// <summary>Stores the value without saving. When it cannot be encrypted this throws and stores nothing.</summary>
    public static void SetValue<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Preferences.SetString(key, StringEncryptByDES(value.ToString() ?? "", Cipher.Key, Cipher.Vector));
    }

    /// <summary>The stored value as the kind of the default. One stored in plain text reads too.</summary>
    public static T GetValue<T>(string key, T defaultValue)
    {
        if (!HasKey(key))
            return defaultValue;

        var text = StringDecryptByDES(Preferences.GetString(key), Cipher.Key, Cipher.Vector);
        var kind = Type.GetTypeCode(defaultValue?.GetType() ?? typeof(T));
        if (kind is TypeCode.SByte or TypeCode.Decimal or TypeCode.DBNull)
        {
            Debugger.AssertColor(false, "red", " unknow type !!!");
            return defaultValue;
        }

        try
        {
            return (T)Convert.ChangeType(text, kind);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            // The error's own message would quote the decrypted value.
            Log.Error($"{error.GetType().Name}: the stored value is no {kind}.");
            Debugger.LogErrorFormatColor("red", "Key:{0} failed to Parse Safety String", key);
            return text is T unparsed && typeof(T) == typeof(object) ? unparsed : defaultValue;
        }
    }

    [LuaVisible]
    public static void LuaSetValue(string key, object? value) => SetValue(key, value);

    /// <summary>Without a default, or when it does not parse as the default's kind, the value comes as text.</summary>
    [LuaVisible]
    public static object? LuaGetValue(string key, object? defaultValue = null) => GetValue(key, defaultValue);

    [LuaVisible]
    public static bool HasKey(string key) => Preferences.Has(key);

    /// <summary>A plain integer preference, not an encrypted one.</summary>
    [LuaVisible]
    public static int GetInt(string key, int defalutValue) => Preferences.GetInt(key, defalutValue);

    [LuaVisible]
    public static void Save() => Preferences.Save();

    [LuaVisible]
    public static void Test() => Log.Error("SystemSafety Test");
}
