namespace Kelmor.Engine;

/// <summary>Draws a mesh posed by its blend shapes. Meshes carry no bone weights, so bones move nothing.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>Shared with every other user.</summary>
    public Mesh? Mesh;

    public Transform[]? Bones;

    [SceneData]
    private float[] weights = [];

    private Mesh? posed;
    private (Mesh? Source, int Version) posedFrom;

    public float GetWeight(int shape) => shape < weights.Length ? weights[shape] : 0;

    /// <summary>At weight 1 the blend shape shows in full.</summary>
    public void SetWeight(int shape, float weight)
    {
        if (shape >= weights.Length)
            Array.Resize(ref weights, shape + 1);
        weights[shape] = weight;
        posedFrom = default;
    }

    public override Mesh? MeshFor(Camera camera)
    {
        if (Mesh == null || !weights.ContainsAnyExcept(0f))
            return Mesh;

        if (posed == null)
            posed = new Mesh { Name = Mesh.Name };

        if (posedFrom != (Mesh, Mesh.Version))
        {
            posed.CopyFrom(Mesh, weights);
            posed.RecomputeNormals();
            posedFrom = (Mesh, Mesh.Version);
        }

        return posed;
    }

    protected override void OnDestroy()
    {
        if (posed != null)
            posed.DestroyNow();
    }
}
