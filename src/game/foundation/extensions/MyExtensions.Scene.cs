using System.Diagnostics.CodeAnalysis;

// Where null is allowed here, a destroyed object counts as null.
public static partial class MyExtensions
{
    public static bool IsSelfNull([NotNullWhen(false)] this EngineObject? component) => component == null;

    /// <summary>The child of that name, or at that path.</summary>
    public static Transform? GetChild(this Transform? root, string name) => root == null ? null : root.Find(name);

    /// <inheritdoc cref="GetChild(Transform?, string)"/>
    public static Transform? GetChild(this SceneObject? root, string name) =>
        GetChild(root != null ? root.Transform : null, name);

    /// <summary>The children go at the end of the frame.</summary>
    public static void DestroyAllChildren(this Transform? root)
    {
        foreach (var child in ChildrenOf(root))
            child.SceneObject.Destroy();
    }

    public static void SetChildsActive(this Transform? root, bool b)
    {
        foreach (var child in ChildrenOf(root))
            child.SceneObject.Active = b;
    }

    public static bool SafeInvoke(this Component? component, string methodName, float time)
    {
        if (component == null)
            return false;

        component.CallAfter(methodName, time);
        return true;
    }

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    // A copy, because the children's hooks may change the hierarchy.
    private static Transform[] ChildrenOf(Transform? root) => root == null ? [] : root.Children.ToArray();
}
