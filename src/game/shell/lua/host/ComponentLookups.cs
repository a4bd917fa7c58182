/*
 * Looks up components by a runtime Type, with the overloads on a component forwarding to its scene
 * object, where the search is done.
 */
namespace Kelmor.Game;

/// <summary>The engine's generic searches, for scripts, which name a type by its class table.</summary>
public static class ComponentLookups
{
    public static Component GetOrAdd(this SceneObject owner, Type type) => owner.Get(type) ?? owner.Add(type);

    /// <summary>
    /// Starts at the owner itself and recurses upwards, so the nearest match wins; null once the
    /// root has none.
    /// </summary>
    public static Component? GetInParents(this SceneObject owner, Type type) =>
        owner.Get(type) ?? owner.Transform.Parent?.SceneObject.GetInParents(type);

    /// <summary>
    /// Collects the components first and filters them by type after, giving an empty array when
    /// none match.
    /// </summary>
    public static Component[] GetAllInChildren(this SceneObject owner, Type type, bool includeInactive = false) =>
        [.. owner.GetAllInChildren<Component>(includeInactive).Where(type.IsInstanceOfType)];

    public static Component? Get(this Component sibling, Type type) => sibling.SceneObject.Get(type);

    public static Component? GetInChildren(this Component sibling, Type type, bool includeInactive = false) =>
        sibling.SceneObject.GetInChildren(type, includeInactive);

    public static Component? GetInParents(this Component sibling, Type type) => sibling.SceneObject.GetInParents(type);
}
