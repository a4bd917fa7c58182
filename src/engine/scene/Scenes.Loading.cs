namespace Kelmor.Engine;

public static partial class Scenes
{
    /// <summary>The name of the built-in scene that the app opens with.</summary>
    public const string First = "Start";

    /// <summary>The scenes inside the app: the first one, then the others by name.</summary>
    public static IEnumerable<string> BuiltIn => Resources.BuiltIn?.Index.Scenes.Keys.OrderBy(name => name != First)
        ?? Enumerable.Empty<string>();

    /// <summary>Starts loading a built-in scene or one of an open bundle. Null, and logged, without one.</summary>
    public static SceneOperation? Load(string name, SceneMode mode = SceneMode.Single)
    {
        if (Locate(name) is var (bundle, path))
            return new SceneOperation.Load(bundle, path, mode);

        Log.Error($"The scene '{name}' cannot be loaded: it is neither built in nor in an open bundle.");
        return null;
    }

    /// <summary>Loads a scene within the call, as the app does its first one.</summary>
    /// <exception cref="ContentException">There is no such scene, or it is damaged.</exception>
    public static Scene LoadNow(string name, SceneMode mode = SceneMode.Single)
    {
        var (bundle, path) = Locate(name)
            ?? throw new ContentException(Resources.BuiltInPath, $"no scene '{name}' here or in an open bundle");
        var reader = TreeReader.ForScene(bundle, path);
        reader.Finish();
        return Open(SourceName.Of(path).Name, reader.Roots, mode);
    }

    /// <summary>Starts unloading a scene. Null, and logged, when it is not loaded.</summary>
    public static SceneOperation? Unload(string name)
    {
        if (OpenScenes.Find(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } loaded)
            return new SceneOperation.Unload(loaded);

        Log.Error($"The scene '{name}' cannot be unloaded: it is not loaded.");
        return null;
    }

    private static (Bundle Bundle, string Path)? Locate(string name)
    {
        foreach (var bundle in Bundle.AllOpen.Reverse().Append(Resources.BuiltIn))
        {
            if (bundle?.Index.Scenes.GetValueOrDefault(name) is { } path)
                return (bundle, path);
        }

        return null;
    }
}
