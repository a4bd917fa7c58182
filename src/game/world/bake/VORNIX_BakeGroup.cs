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

    // The storage outlives a collection: what an earlier one left beyond this one's pieces is cleared once this one is
    // over, so that it keeps no meshes alive, and not at its start, which would write it all twice.
    private MeshPiece[] pieces = [];
    private int pieceCount, lastPieceCount;

    /// <summary>
    /// A piece for each unit, in the same order, with the pose that its renderer had when it was collected. A bake
    /// combines these, while <see cref="ToCombineInstances"/> reads the poses anew.
    /// </summary>
    internal ReadOnlySpan<MeshPiece> Pieces => pieces.AsSpan(0, pieceCount);

    public bool IsSkinned => m_BakeUnits is [{ m_renderer: var renderer }, ..] && renderer as SkinnedRenderer != null;

    public VORNIX_BakeUnit? this[int index] => m_BakeUnits.ElementAtOrDefault(index);

    internal void Add(VORNIX_BakeUnit unit, in MeshPiece piece)
    {
        m_BakeUnits.Add(unit);
        if (pieceCount == pieces.Length)
            Array.Resize(ref pieces, Math.Max(4, 2 * pieceCount));
        pieces[pieceCount++] = piece;
    }

    /// <summary>Empties the group for another collection, keeping its storage.</summary>
    internal VORNIX_BakeGroup Reuse(Material? material)
    {
        (m_sharedMaterial, m_bindPoses, m_bones) = (material, null, null);
        m_BakeUnits.Clear();
        (lastPieceCount, pieceCount) = (Math.Max(lastPieceCount, pieceCount), 0);
        return this;
    }

    /// <summary>Gives the pieces the meshes that their units hold now.</summary>
    internal void TakeUnitsMeshes()
    {
        for (var i = 0; i < pieceCount; i++)
            pieces[i] = pieces[i] with { Mesh = m_BakeUnits[i].m_sharedMesh };
    }

    /// <summary>Lets go of what the pieces of an earlier collection beyond this one's held.</summary>
    internal void DropStalePieces()
    {
        if (lastPieceCount > pieceCount)
            Array.Clear(pieces, pieceCount, lastPieceCount - pieceCount);
        lastPieceCount = 0;
    }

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
