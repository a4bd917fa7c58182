using Kelmor.Game;

namespace vornix.util;

/// <summary>Behaviours that exist once for each name, each on an object of that name.</summary>
public static class Singletons
{
    private static readonly Dictionary<string, BaseBehavior> m_singletons = [];

    /// <summary>Made on first use; null when the name is taken by a behaviour of another class.</summary>
    public static T? Get<T>(string name)
        where T : BaseBehavior
    {
        if (m_singletons.GetValueOrDefault(name) == null)
            LiveEntries.Keep(m_singletons, name, new SceneObject(name).Add<T>(), Forget);
        return m_singletons[name] as T;
    }

    public static void Destroy(string name)
    {
        if (m_singletons.Remove(name, out var behavior) && behavior != null)
            behavior.SceneObject.DestroyNow();
    }

    public static void Clear() => m_singletons.Keys.ToList().ForEach(Destroy);

    private static void Forget(EngineObject behavior) => LiveEntries.Drop(m_singletons, behavior);
}
