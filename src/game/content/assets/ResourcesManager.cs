using Kelmor.Game;

/// <summary>Caches over the resources that are built into the app.</summary>
public static class ResourcesManager
{
    private static readonly Dictionary<string, EngineObject?> m_resourcesDatas = [];
    private static readonly Dictionary<string, ResourceLoadItem> m_resoucesDic = [];

    /// <summary>One object a path. Resources have no extensions, so the postfix does not matter.</summary>
    public static T? Load<T>(string path, string postfix) where T : EngineObject
    {
        var cached = m_resourcesDatas.GetValueOrDefault(path);
        if (cached == null)
            cached = LiveEntries.Keep(m_resourcesDatas, path, Resources.Load<T>(path), Forget);
        return cached as T;
    }

    /// <summary>The resource at a path, or an array of all below it. The first call for a path decides which.</summary>
    public static object? LoadImmediately<T>(string path, bool isMulty, ResourcePriority priority, ResourceTag tag)
        where T : EngineObject
    {
        if (!m_resoucesDic.TryGetValue(path, out var item))
        {
            object? loaded = isMulty ? Resources.LoadAll<T>(path) : Resources.Load<T>(path);
            m_resoucesDic[path] = item = new() { Path = path, Obj = loaded, Tag = tag, Priority = priority };
        }

        item.AddRefrenceCount();
        return item.Obj;
    }

    public static void UnloadResouceByTag(ResourceTag tag)
    {
        foreach (var item in m_resoucesDic.Values.Where(item => item.Tag == tag).ToArray())
        {
            item.Unlod(ignoreRef: true);
            m_resoucesDic.Remove(item.Path);
        }
    }

    /// <summary>Unloads every unused asset, whatever the paths.</summary>
    public static void Unload(string[] paths) => Resources.UnloadUnused();

    private static void Forget(EngineObject resource) => LiveEntries.Drop(m_resourcesDatas, resource);
}
