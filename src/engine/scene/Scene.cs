namespace Kelmor.Engine;

/// <summary>Objects that were loaded together and are unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    [LiveOnly]
    public IReadOnlyList<SceneObject> Roots => roots;

    internal void Add(SceneObject root) => roots.Add(root);

    // New objects are usually given a parent at once, so they are found soonest from the end.
    internal void Remove(SceneObject root) => roots.RemoveAt(roots.LastIndexOf(root));

    /// <summary>Destroys every object, also those that the last hooks create.</summary>
    internal void Clear()
    {
        while (roots.FindAll(root => !root.IsDying) is { Count: > 0 } doomed)
        {
            foreach (var root in doomed.Where(root => root.RootOf == this))
                root.DestroyNow();
        }
    }
}
