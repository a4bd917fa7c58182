namespace vornix.opt.bake.util;

/// <summary>The sub-meshes of one material in one cell.</summary>
public sealed class VORNIX_BakeGroup
{
    public Material? m_sharedMaterial;
    public readonly List<VORNIX_BakeUnit> m_BakeUnits = [];
    public Matrix4x4[]? m_bindPoses;
    public Transform[]? m_bones;

    public int Count => m_BakeUnits.Count;

    public bool IsSkinned => m_BakeUnits is [{ m_renderer: SkinnedRenderer }, ..];

    public VORNIX_BakeUnit? this[int index] => m_BakeUnits.ElementAtOrDefault(index);

    public List<MeshPiece> ToCombineInstances() => m_BakeUnits.ConvertAll(unit =>
        new MeshPiece(unit.m_sharedMesh, unit.m_subMeshID, unit.m_renderer.Transform.LocalToWorld));
}
