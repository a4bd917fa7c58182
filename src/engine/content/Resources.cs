namespace Kelmor.Engine;

/// <summary>The assets built into the app, by their paths without extension.</summary>
public static class Resources
{
    /// <summary>The bundle in the app's folder that holds them and the built-in scenes.</summary>
    public const string FileName = "builtin.zip";

    private static Bundle? builtIn;
    private static bool unloadDue;

    /// <summary>Null for an app without built-in content.</summary>
    internal static Bundle? BuiltIn => builtIn ??= File.Exists(BuiltInPath) ? Bundle.FromFile(BuiltInPath) : null;

    internal static string BuiltInPath => Path.Combine(Player.AppFolder, FileName);

    /// <summary>Null when there is no such resource, or it is not a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path) where T : EngineObject => BuiltIn?.Load<T>(path);

    /// <summary>Every resource of a type at a path or anywhere below it, in the order of their paths.</summary>
    public static T[] LoadAll<T>(string path) where T : EngineObject
    {
        var folder = $"{path.Trim('/')}/".TrimStart('/');
        var names = BuiltIn?.Index.Assets.Keys
            .Where(name => $"{name}/".StartsWith(folder, StringComparison.OrdinalIgnoreCase));
        return [.. (names ?? []).Select(Load<T>).OfType<T>()];
    }

    /// <summary>Frees the assets, built in or of bundles, that nothing refers to. It collects garbage.</summary>
    public static void UnloadUnused() => AssetStore.DropUnused(Bundle.AllOpen.Append(builtIn).OfType<Bundle>());

    /// <summary>
    /// Asks for <see cref="UnloadUnused"/> at the end of this frame. A collection walks everything that lives, so it
    /// costs as much for one request as for many, and far more than a cheap caller such as a bake.
    /// </summary>
    public static void UnloadUnusedSoon() => unloadDue = true;

    internal static void RunDueUnload()
    {
        if (!unloadDue)
            return;

        unloadDue = false;
        UnloadUnused();
    }
}
