/*
 * Finds a pool by name or by type and passes the call on to it. CreatePool fills the two maps, and
 * a second pool under the same key takes the first one's place. The pools of scene objects share
 * one root, under which their idle copies hang.
 */
namespace Morvane;

/// <summary>Pools of scene objects by name, and pools of plain values by type.</summary>
public class ObjectPoolManager : Manager
{
    private readonly Dictionary<Type, object> m_ObjectPools = [];
    private readonly Dictionary<string, GameObjectPool> m_GameObjectPools = [];

    /// <summary>
    /// Made at the first read and kept, and made again if the kept one compares equal to null.
    /// </summary>
    public Transform PoolRootObject => field != null ? field : field = NewRoot();

    public GameObjectPool CreatePool(string poolName, int initSize, int maxSize, SceneObject prefab) =>
        m_GameObjectPools[poolName] = new(poolName, prefab, initSize, maxSize, PoolRootObject);

    public GameObjectPool? GetPool(string poolName) => m_GameObjectPools.GetValueOrDefault(poolName);

    public SceneObject? Get(string poolName)
    {
        if (GetPool(poolName) is not { } pool)
        {
            Log.Error("Invalid pool name specified: " + poolName);
            return null;
        }

        var copy = pool.NextAvailableObject();
        if (copy == null)
            Log.Warning("No object available in pool. Consider setting fixedSize to false.: " + poolName);
        return copy;
    }

    public void Release(string poolName, SceneObject go)
    {
        if (GetPool(poolName) is { } pool)
            pool.ReturnObjectToPool(poolName, go);
        else
            Log.Warning("No pool available with name: " + poolName);
    }

    public ObjectPool<T> CreatePool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease) where T : class
    {
        var pool = new ObjectPool<T>(actionOnGet, actionOnRelease);
        m_ObjectPools[typeof(T)] = pool;
        return pool;
    }

    /// <summary>
    /// The cast holds because CreatePool&lt;T&gt; stores nothing but an ObjectPool&lt;T&gt; under
    /// typeof(T).
    /// </summary>
    public ObjectPool<T>? GetPool<T>() where T : class => (ObjectPool<T>?)m_ObjectPools.GetValueOrDefault(typeof(T));

    /// <summary>
    /// Gives null when the type has no pool, but throws when its pool is empty, since Stack.Pop
    /// does. It hides the inherited Get&lt;T&gt;.
    /// </summary>
    public new T? Get<T>() where T : class => GetPool<T>()?.Get();

    /// <summary>
    /// Without a pool for T the object is dropped with no log line, unlike a release by name.
    /// </summary>
    public void Release<T>(T obj) where T : class => GetPool<T>()?.Release(obj);

    private Transform NewRoot()
    {
        var root = new SceneObject("ObjectPool").Transform;
        root.SetParent(Transform, keepWorldPose: true);
        // Set after the parenting, so that both count relative to the manager's transform.
        root.LocalScale = Vector3.One;
        root.LocalPosition = Vector3.Zero;
        return root;
    }
}
