/*
 * Static helpers that scripts and host code can call without setting anything up. The two folder
 * paths are looked up on first use and then remembered, and the scene helpers all end in the
 * LoadScene that takes a name.
 */
using Kelmor.Game;

/// <summary>Odds and ends: random texts, pixel sizes, scene loads and folders.</summary>
public static class PMUtils
{
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>
    /// Only a non-empty path is remembered, so an empty answer is asked for again next time.
    /// </summary>
    public static string PersistentDataPath => field is [_, ..] ? field : field = Player.DataFolder;

    /// <summary>
    /// Falls back to Android's external files folder when the player reports no cache folder.
    /// </summary>
    public static string TemporaryCachePath => field is [_, ..]
        ? field
        : field = Player.CacheFolder is [_, ..] folder ? folder : ExternalFilesFolder();

    public static string DirSeparator { get; } = Path.DirectorySeparatorChar.ToString();

    /// <summary>
    /// A negative length gives an empty string instead of an exception.
    /// </summary>
    public static string RandomString(int length) => Random.Shared.GetString(Alphabet, Math.Max(length, 0));

    /// <summary>
    /// The cast cuts off the fraction: 0.33 of 1080 is 356.4 and gives 356.
    /// </summary>
    public static int GetPixelWidth(float screenWidthPortion) => (int)(Screen.Width * screenWidthPortion);

    public static int GetPixelHeight(float screenHeightPortion) => (int)(Screen.Height * screenHeightPortion);

    public static void ClearEditorConsole() { }

    /// <param name="index">A place in <see cref="Scenes.BuiltIn"/>.</param>
    public static void LoadScene(int index)
    {
        // A negative or too large index gives null here and so ends in the log, not in an
        // exception.
        if (Scenes.BuiltIn.ElementAtOrDefault(index) is { } name)
            LoadScene(name);
        else
            Log.Error($"There is no built-in scene number {index}.");
    }

    public static void LoadScene(string sceneName) => Scenes.Load(sceneName);

    public static string GetLoadedSceneName() => Scenes.Active.Name;

    public static void ReloadScene() => LoadScene(GetLoadedSceneName());

    /// <summary>
    /// The null argument asks Android for the root of that folder, not for a subfolder by type.
    /// </summary>
    private static string ExternalFilesFolder() => Java.Activity
        .Call<IJavaObject>("getApplicationContext")
        .Call<IJavaObject>("getExternalFilesDir", [null])
        .Call<string>("getPath");
}
