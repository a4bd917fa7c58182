namespace Morvane;

/// <summary>The description of a pool, as scene data holds it.</summary>
public class PoolInfo
{
    public string poolName = "";
    public SceneObject? prefab;
    public int poolSize;
    public bool fixedSize;
}
