namespace Kelmor.Game;

/// <summary>Keeps a registry to live objects: an entry goes when its object is destroyed, not at the next look.</summary>
internal static class LiveEntries
{
    /// <summary>
    /// Stores the object under the key and has the registry's own handler drop it at its destruction. The handler
    /// must be a static method, so that the one delegate serves every entry.
    /// </summary>
    public static T Keep<TKey, T>(Dictionary<TKey, T> registry, TKey key, T value, Action<EngineObject> drop)
        where TKey : notnull
        where T : EngineObject?
    {
        if (value != null)
            value.Destroyed += drop;
        return registry[key] = value;
    }

    /// <summary>Drops every entry that holds the destroyed object.</summary>
    public static void Drop<TKey, T>(Dictionary<TKey, T> registry, EngineObject gone)
        where TKey : notnull
        where T : EngineObject?
    {
        foreach (var (key, value) in registry)
        {
            if (gone.Equals(value))
                registry.Remove(key);
        }
    }
}
