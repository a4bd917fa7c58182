namespace Zq;

public static partial class Utils
{
    /// <summary>The children go at the end of the frame.</summary>
    [LuaVisible]
    public static void RemoveChildren(Transform parent)
    {
        foreach (var child in parent.Children)
            child.SceneObject.Destroy();
    }

    /// <summary>The root and all below it by name. Of namesakes the last, depth first, is kept.</summary>
    [LuaVisible]
    public static Dictionary<string, SceneObject> CollectAllGameObjects(SceneObject root)
    {
        var map = new Dictionary<string, SceneObject>();
        CollectAllGameObject(map, root);
        return map;
    }

    public static void CollectAllGameObject(Dictionary<string, SceneObject> map, SceneObject root)
    {
        foreach (var node in root.Tree())
            map[node.Name] = node;
    }

    /// <summary>The first object of that name, depth first, beginning with the parent itself.</summary>
    [LuaVisible]
    public static SceneObject? FindGameObject(SceneObject? parent, string childName) =>
        TreeOf(parent).FirstOrDefault(node => node.Name == childName);

    [LuaVisible]
    public static void SetGameObjectParent(SceneObject target, SceneObject parent) =>
        SetTransformParent(target.Transform, parent.Transform);

    /// <summary>The target takes its new parent's place, rotation and scale.</summary>
    [LuaVisible]
    public static void SetTransformParent(Transform target, Transform? parent)
    {
        target.SetParent(parent, keepWorldPose: false);
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (default, Quaternion.Identity, Vector3.One);
    }

    /// <summary>The local angles as a designer writes them: up to 180 either way, to one decimal.</summary>
    [LuaVisible]
    public static Vector3 GetInspectorRotationValueMethod(Transform transform)
    {
        var angles = transform.LocalEulerAngles;
        return new(Shown(angles.X), Shown(angles.Y), Shown(angles.Z));

        static float Shown(float degrees) => Maths.DeltaAngle(0, degrees) is var signed && signed < -179.95f
            ? 180
            : (int)MathF.Round(signed * 10) / 10f;
    }

    private static IEnumerable<SceneObject> TreeOf(SceneObject? root, bool includeInactive = true) =>
        root != null ? root.Tree(includeInactive) : [];
}
