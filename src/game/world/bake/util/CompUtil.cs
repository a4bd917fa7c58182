namespace vornix.util;

public static class CompUtil
{
    /// <summary>A new object with the parent's pose, or at the origin without one.</summary>
    public static Transform Create(Transform? parent, string name)
    {
        var transform = new SceneObject(name).Transform;
        if (parent != null)
            transform.SetParent(parent, keepWorldPose: false);
        return transform;
    }
}
