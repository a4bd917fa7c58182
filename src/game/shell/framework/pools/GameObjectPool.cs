/*
 * Makes initCount copies up front and stacks them under poolRoot. NextAvailableObject pops the one
 * stacked last and activates it, and ReturnObjectToPool puts it back through the same Add that the
 * constructor uses.
 */
namespace Morvane;

/// <summary>Inactive copies of one template. The pool never grows beyond what it was given.</summary>
public class GameObjectPool
{
    private readonly Stack<SceneObject> availableObjStack = new();
    private readonly string poolName;
    private readonly Transform poolRoot;

    public GameObjectPool(string poolName, SceneObject poolObjectPrefab, int initCount, int maxSize, Transform poolRoot)
    {
        this.poolName = poolName;
        this.poolRoot = poolRoot;
        for (var i = 0; i < initCount; i++)
            Add(poolObjectPrefab.Copy());
    }

    public SceneObject? NextAvailableObject()
    {
        // On an empty stack TryPop leaves copy null, and the caller gets that null.
        if (availableObjStack.TryPop(out var copy))
            copy.Active = true;
        else
            Log.Warning("No object available & cannot grow pool: " + poolName);
        return copy;
    }

    public void ReturnObjectToPool(string pool, SceneObject go)
    {
        // Both refusals log and leave the stack as it was. An object stacked twice would go out to
        // two takers at once.
        if (pool != poolName)
            Log.Error($"Trying to add object to incorrect pool {poolName} ");
        else if (availableObjStack.Contains(go))
            Log.Error(ObjectPool<SceneObject>.ReleasedTwice);
        else
            Add(go);
    }

    private void Add(SceneObject copy)
    {
        copy.Active = false;
        availableObjStack.Push(copy);
        copy.Transform.SetParent(poolRoot, keepWorldPose: false);
    }
}
