/*
 * Finds, clears and replaces things in the scene tree. The SceneObject overloads of Child and Peer
 * go through the Transform ones, while those of Get and Add turn a Transform or Component into its
 * SceneObject first. A path that Find does not match gives null instead of an error.
 */
namespace Morvane;

public static partial class Util
{
    [LuaVisible][LiveOnly] public static SceneObject? Child(SceneObject go, string subnode) => Child(go.Transform, subnode);

    [LuaVisible][LiveOnly] public static SceneObject? Child(Transform go, string subnode) => go.Find(subnode)?.SceneObject;

    [LuaVisible] public static SceneObject? Peer(SceneObject go, string subnode) => Peer(go.Transform, subnode);

    [LuaVisible] public static SceneObject? Peer(Transform go, string subnode) => go.Parent?.Find(subnode)?.SceneObject;

    [LuaVisible]
    public static void ClearChild(Transform? go)
    {
        if (go == null)
            return;

        // Runs from the last child down, so the indexes still to visit stay valid even if Destroy
        // shortens the list.
        for (var i = go.ChildCount - 1; i >= 0; i--)
            go.Children[i].SceneObject.Destroy();
    }

    public static T? Get<T>(SceneObject? go, string subnode) where T : Component =>
        go == null ? null : Child(go, subnode)?.Get<T>();

    public static T? Get<T>(Transform? go, string subnode) where T : Component =>
        Get<T>(go != null ? go.SceneObject : null, subnode);

    public static T? Get<T>(Component go, string subnode) where T : Component => Get<T>(go.SceneObject, subnode);

    /// <summary>Adds a fresh component in place of all that the object has of its type.</summary>
    public static T? Add<T>(SceneObject? go) where T : Component
    {
        if (go == null)
            return null;

        // The old components go first, so GetAll cannot return the new one and destroy it too.
        foreach (var old in go.GetAll<T>())
            old.Destroy();
        return go.Add<T>();
    }

    public static T? Add<T>(Transform? go) where T : Component => Add<T>(go != null ? go.SceneObject : null);
}
