using System.Runtime.InteropServices;

namespace vornix.opt.bake.util;

/// <summary>The sub-meshes of one material in one cell.</summary>
public sealed class VORNIX_BakeGroup
{
    public Material? m_sharedMaterial;
    public readonly List<VORNIX_BakeUnit> m_BakeUnits = [];
    public Matrix4x4[]? m_bindPoses;
    public Transform[]? m_bones;

    public int Count => m_BakeUnits.Count;

    /// <summary>
    /// A piece for each unit, in the same order, with the pose that its renderer had when it was collected. A bake
    /// combines these, while <see cref="ToCombineInstances"/> reads the poses anew.
    /// </summary>
    internal List<MeshPiece> Pieces { get; init; } = [];

    public bool IsSkinned => m_BakeUnits is [{ m_renderer: var renderer }, ..] && renderer as SkinnedRenderer != null;

    public VORNIX_BakeUnit? this[int index] => m_BakeUnits.ElementAtOrDefault(index);

    public List<MeshPiece> ToCombineInstances()
    {
        List<MeshPiece> pieces = new(m_BakeUnits.Count);
        CollectionsMarshal.SetCount(pieces, m_BakeUnits.Count);
        var from = CollectionsMarshal.AsSpan(m_BakeUnits);
        var to = CollectionsMarshal.AsSpan(pieces);
        for (var i = 0; i < to.Length; i++)
            to[i] = new(from[i].m_sharedMesh, from[i].m_subMeshID, from[i].m_renderer.Transform.LocalToWorld);
        return pieces;
    }
}
