/*
 * Keeps the preferences in one dictionary, read from disk on first use and served from memory
 * afterwards. The typed getters and setters funnel into Get and Set, which hold the gate, as the
 * deletions and Save do. Edits only raise a flag, and Save rewrites the whole file when it is up.
 */
namespace Kelmor.Engine;

/// <summary>
/// Small values that outlive the process. A key holds one integer, float or text; read as another type it gives the
/// fallback. Changes reach the disk with <see cref="Save"/>, on pause and at quit.
/// </summary>
public static class Preferences
{
    private static readonly Lock Gate = new();

    private static Dictionary<string, object>? values;
    private static bool changed;

    private static string FilePath => Path.Combine(Player.DataFolder, "preferences.json");

    /// <summary>
    /// Use only while holding the gate, since the first use loads the file. If that read throws,
    /// the field stays null and the next use tries again.
    /// </summary>
    private static Dictionary<string, object> Values => values ??= PreferenceFile.Read(FilePath);

    public static bool Has(string key) => Get<object?>(key, null) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        lock (Gate)
            changed |= Values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            changed |= Values.Count > 0;
            Values.Clear();
        }
    }

    public static void Save()
    {
        lock (Gate)
        {
            if (changed)
                PreferenceFile.Write(FilePath, Values);
            // Not reached when the write throws, so the flag stays up and the next save tries
            // again.
            changed = false;
        }
    }

    private static T Get<T>(string key, T fallback)
    {
        lock (Gate)
            return Values.GetValueOrDefault(key) is T value ? value : fallback;
    }

    private static void Set(string key, object value)
    {
        lock (Gate)
        {
            // Boxed equality compares type and value: 1 over 1 changes nothing, 1f over 1 does.
            changed |= !value.Equals(Values.GetValueOrDefault(key));
            Values[key] = value;
        }
    }
}
