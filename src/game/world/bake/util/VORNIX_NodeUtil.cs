namespace vornix.util;

/// <summary>Walks and extends hierarchies.</summary>
public static class VORNIX_NodeUtil
{
    /// <summary>
    /// The components on active objects below the transform, but for those two levels below a "Room".
    /// </summary>
    public static List<T> ListAllInChildren<T>(Transform? transform, bool includeInactive)
        where T : Component =>
        transform == null
            ? []
            : [.. transform.SceneObject.GetAllInChildren<T>(includeInactive).Where(component =>
                component.Transform != transform
                && component.SceneObject.ActiveInHierarchy
                && component.Transform.Parent?.Parent?.Name != "Room")];

    public static List<SceneObject> ListAllChildren(Transform? transform) =>
        transform == null ? [] : [.. transform.SceneObject.Tree().Skip(1).Where(node => node.ActiveInHierarchy)];

    /// <summary>The number of ancestors; -1 without a transform.</summary>
    public static int HierarchyDepth(Transform? transform) =>
        transform == null ? -1 : 1 + HierarchyDepth(transform.Parent);

    /// <summary>A new child in place of all those of its name.</summary>
    public static Transform RecreateChild(Transform transform, string name)
    {
        while (Array.Find(transform.Children.ToArray(), child => child.Name == name) is { } old)
            old.SceneObject.DestroyNow();
        return CreateChild(transform, name);
    }

    /// <summary>A new child that stays at the world's origin, unturned and unscaled.</summary>
    public static Transform CreateChild(Transform transform, string name)
    {
        var child = new SceneObject(name).Transform;
        child.SetParent(transform, keepWorldPose: true);
        return child;
    }
}
