namespace Kelmor.Engine;

public partial class SceneObject
{
    /// <summary>
    /// The first active object of that name. With slashes the name is a path, which may begin anywhere
    /// unless it starts with a slash.
    /// </summary>
    [LiveOnly]
    public static SceneObject? Find(string path)
    {
        string[] steps = path.TrimStart('/').Split('/', 2);
        return (path.StartsWith('/') ? Scenes.Roots : All())
            .Where(start => start.Name == steps[0])
            .Select(start => steps is [_, var rest] ? start.Transform.Find(rest)?.SceneObject : start)
            .FirstOrDefault(match => match != null && match.ActiveInHierarchy);
    }

    [LiveOnly]
    public static SceneObject? FindWithTag(string tag) => All().FirstOrDefault(node => node.Tag == tag);

    /// <summary>Appends the active objects with that tag. It allocates nothing, so it may run every frame.</summary>
    public static void FindAllWithTag(string tag, List<SceneObject> found)
    {
        for (int i = 0; i <= Scenes.Loaded.Count; i++)
        {
            var roots = (i < Scenes.Loaded.Count ? Scenes.Loaded[i] : Scenes.Kept).Roots;
            for (int j = 0; j < roots.Count; j++)
                roots[j].CollectTagged(tag, found);
        }
    }

    /// <summary>The first component of a type on an active object of any scene.</summary>
    [LiveOnly]
    public static T? FindComponent<T>() where T : class => FindComponents<T>().FirstOrDefault();

    [LiveOnly]
    public static IEnumerable<T> FindComponents<T>() where T : class =>
        All().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and all below it, depth first; a child that is switched off hides its subtree.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.Transform.ChildCount - 1; i >= 0; i--)
            {
                var child = node.Transform.GetChild(i).SceneObject;
                if (includeInactive || child.Active)
                    pending.Push(child);
            }
        }
    }

    private void CollectTagged(string tag, List<SceneObject> found)
    {
        if (!ActiveInHierarchy)
            return;

        if (Tag == tag)
            found.Add(this);
        foreach (var child in Transform.Children)
            child.SceneObject.CollectTagged(tag, found);
    }

    private static IEnumerable<SceneObject> All() =>
        Scenes.Roots.Where(root => root.ActiveInHierarchy).SelectMany(root => root.Tree(includeInactive: false));
}
