using vornix.opt.bake.util;

namespace vornix.opt.bake;

/// <summary>The settings and the life of a component that merges the meshes below it.</summary>
public abstract class VORNIX_BakerBase : Component
{
    private static readonly List<EngineObject> m_assetsCreated = [];

    [LuaVisible]
    public bool m_autoBake = true;

    /// <summary>Also build a copy of everything that only casts shadows, in place of the chunks.</summary>
    [LuaVisible]
    public bool m_seprateShadow;

    /// <summary>The edge of the cells, in world units, that are never merged with each other.</summary>
    [LuaVisible]
    public int m_regionSize = 1000;

    [LuaVisible]
    public bool m_showRegionGizmo = true;

    [LuaVisible]
    public bool m_isShowShadow;

    [LuaVisible]
    public Action? OnBaked;

    private bool m_hasBaked;

    /// <summary>A chunk of several pieces stays below this many vertices.</summary>
    [LuaVisible]
    public static int MaxBakingVertex => 65535;

    /// <summary>The meshes of this baker's last bake.</summary>
    protected List<Mesh> OwnMeshes { get; } = [];

    /// <summary>
    /// The units of this baker's last bake, in the order of collection, which its next bake sets again in place of
    /// making new ones: a field of blocks has one for each block, and as new objects they were most of what a bake
    /// left for the runtime to collect. A bake's groups and units are good until the baker's next bake.
    /// </summary>
    internal List<VORNIX_BakeUnit> Units { get; } = [];

    /// <summary>
    /// The groups of this baker's last bake, in order, which its next bake fills again with their storage: new lists
    /// for the 10,000 pieces and units of a field were 1 MB of fresh memory a bake.
    /// </summary>
    internal List<VORNIX_BakeGroup> Groups { get; } = [];

    [LuaVisible]
    public static void MarkRuntimeAsset(EngineObject? asset)
    {
        if (asset != null)
            m_assetsCreated.Add(asset);
    }

    /// <summary>Destroys all that is marked, which includes the meshes of every baker.</summary>
    public static void ReleaseRuntimeAssets()
    {
        Release([.. m_assetsCreated]);
        Resources.UnloadUnused();
    }

    [LuaVisible]
    public void StartBake() => Bake();

    /// <summary>Replaces the last result, and returns the object that holds the new one.</summary>
    public abstract SceneObject Bake();

    public virtual void DisableMeshRenderers(List<VORNIX_BakeGroup> groups) => groups.ForEach(DisableMeshRenderers);

    public void DisableMeshRenderers(VORNIX_BakeGroup group)
    {
        foreach (var unit in group.m_BakeUnits)
        {
            if (unit.m_renderer != null)
                unit.m_renderer.Enabled = false;
        }
    }

    protected void ReleaseOwnMeshes()
    {
        Release(OwnMeshes);
        OwnMeshes.Clear();
    }

    protected override void OnEnable()
    {
        if (m_hasBaked || !m_autoBake)
            return;

        Bake();
        m_hasBaked = true;
    }

    protected override void OnDisable() => m_hasBaked = false;

    protected override void OnDestroy()
    {
        ReleaseOwnMeshes();
        Resources.UnloadUnused();
    }

    private static void Release(IEnumerable<EngineObject> assets)
    {
        foreach (var asset in assets)
            asset.DestroyNow();
        m_assetsCreated.RemoveAll(asset => asset == null);
    }
}
