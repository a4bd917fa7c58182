namespace Kelmor.Engine;

public enum SceneMode
{
    /// <summary>The new scene replaces every loaded one.</summary>
    Single,
    Additive,
}

/// <summary>The loaded scenes. There is always an active one, which receives new objects.</summary>
public static partial class Scenes
{
    private static readonly List<Scene> OpenScenes = [new Scene("")];

    private static Action<Scene, SceneMode>? opened;

    /// <summary>Raised after the creation and enable hooks of the scene's objects.</summary>
    public static event Action<Scene, SceneMode>? Opened
    {
        add => opened += value;
        remove => HeldCallbacks.Remove(ref opened, value);
    }

    public static IReadOnlyList<Scene> Loaded => OpenScenes;

    public static Scene Active { get; set; } = OpenScenes[0];

    /// <summary>Holds the objects that survive scene loads.</summary>
    internal static Scene Kept { get; } = new("Kept");

    [LiveOnly]
    internal static IEnumerable<SceneObject> Roots => OpenScenes.Append(Kept).SelectMany(scene => scene.Roots);

    public static Scene? Find(string name) => OpenScenes.Find(scene => scene.Name == name);

    /// <summary>Makes a scene of dormant trees and wakes them in order.</summary>
    internal static Scene Open(string name, IReadOnlyList<SceneObject> roots, SceneMode mode)
    {
        var scene = new Scene(name);
        if (mode == SceneMode.Single)
        {
            foreach (var old in OpenScenes.ToArray().Reverse())
                old.Clear();
            Active.Clear();
            OpenScenes.Clear();
            Active = scene;
        }

        OpenScenes.Add(scene);
        foreach (var root in roots)
            root.SetRootOf(scene);
        SceneObject.RefreshActivity([.. roots]);
        using (HeldCallbacks.Raising())
            Guarded.Run((scene, mode), static raised => opened?.Invoke(raised.scene, raised.mode));
        return scene;
    }

    /// <summary>Destroys a scene's objects. When it was the active scene, the newest other one takes over.</summary>
    internal static void Close(Scene scene)
    {
        if (!OpenScenes.Remove(scene))
            return;

        if (OpenScenes.Count == 0)
            OpenScenes.Add(new Scene(""));
        if (Active == scene)
            Active = OpenScenes[^1];
        scene.Clear();
    }

    /// <summary>Destroys everything, the kept objects last, since the others' last hooks rely on them.</summary>
    internal static void CloseAll()
    {
        foreach (var scene in OpenScenes.ToArray().Reverse())
            Close(scene);
        Kept.Clear();
    }
}
