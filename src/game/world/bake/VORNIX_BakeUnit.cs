/*
 * Records which sub-mesh of which mesh and renderer a piece came from; a later bake may overwrite
 * the same object through SetValue, so read it before then.
 */
namespace vornix.opt.bake.util;

/// <summary>One sub-mesh of one source renderer.</summary>
public sealed class VORNIX_BakeUnit(Mesh mesh, Renderer renderer, int subMeshID)
{
    public Renderer m_renderer { get; private set; } = renderer;

    public Mesh m_sharedMesh { get; private set; } = mesh;

    public int m_subMeshID { get; private set; } = subMeshID;

    public VORNIX_BakeUnit SetValue(Mesh mesh, Renderer renderer, int subMeshID)
    {
        (m_sharedMesh, m_renderer, m_subMeshID) = (mesh, renderer, subMeshID);
        return this;
    }
}
