namespace vornix.util;

/// <summary>Walks and extends hierarchies.</summary>
public static class VORNIX_NodeUtil
{
    /// <summary>
    /// The components on active objects below the transform, but for those two levels below a "Room". Inactive
    /// objects are left out whatever the flag says.
    /// </summary>
    public static List<T> ListAllInChildren<T>(Transform? transform, bool includeInactive)
        where T : Component
    {
        List<T> found = [];
        VisitKept(transform, node =>
        {
            foreach (var component in node.Components)
            {
                var match = component as T;
                if (match != null)
                    found.Add(match);
            }
        });
        return found;
    }

    /// <summary>
    /// Visits the objects whose components <see cref="ListAllInChildren"/> takes, in the same order, each once and
    /// while the walk has just read it.
    /// </summary>
    internal static void VisitKept(Transform? transform, Action<SceneObject> visit)
    {
        if (transform != null)
            Walk(transform, transform, visit);
    }

    public static List<SceneObject> ListAllChildren(Transform? transform) =>
        transform == null ? [] : [.. transform.SceneObject.Tree().Skip(1).Where(node => node.ActiveInHierarchy)];

    /// <summary>The number of ancestors; -1 without a transform.</summary>
    public static int HierarchyDepth(Transform? transform) =>
        transform == null ? -1 : 1 + HierarchyDepth(transform.Parent);

    /// <summary>A new child in place of all those of its name.</summary>
    public static Transform RecreateChild(Transform transform, string name)
    {
        // Each look starts again, as the last hooks of a destroyed child may change the others. It goes from the end,
        // where a baker's result stays, behind its sources, so a rebake reads the names of its sources only once.
        while (LastChildNamed(transform, name) is { } old)
            old.SceneObject.DestroyNow();
        return CreateChild(transform, name);
    }

    [LiveOnly]
    private static Transform? LastChildNamed(Transform transform, string name)
    {
        var children = transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].Name == name)
                return children[i];
        }

        return null;
    }

    /// <summary>A new child that stays at the world's origin, unturned and unscaled.</summary>
    public static Transform CreateChild(Transform transform, string name)
    {
        var child = new SceneObject(name).Transform;
        child.SetParent(transform, keepWorldPose: true);
        return child;
    }

    // A bake walks every object below its baker, so this allocates nothing on the way.
    private static void Walk(Transform root, Transform node, Action<SceneObject> visit)
    {
        if (!node.SceneObject.ActiveInHierarchy)
            return;

        if (node != root && node.Parent?.Parent?.Name != "Room")
            visit(node.SceneObject);
        for (var i = 0; i < node.ChildCount; i++)
            Walk(root, node.GetChild(i), visit);
    }
}
