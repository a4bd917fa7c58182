using vornix.opt.bake;

/// <summary>Tries out a baker that is added while the game runs.</summary>
public sealed class TestRuntimeWork : Component
{
    protected override void OnStart() => SceneObject.Add<VORNIX_MeshBaker>();
}
