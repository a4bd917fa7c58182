namespace vornix.util;

public static class MeshUtil
{
    /// <summary>The centre of the box around the vertices that a sub-mesh uses; the origin when it uses none.</summary>
    public static Vector3 GetSubMeshCenter(Mesh mesh, int subMesh) => mesh.GetSubMeshBounds(subMesh).Center;

    /// <summary>A new mesh with equal vertices welded and repeated triangles dropped.</summary>
    public static Mesh SimpleMesh(Mesh mesh)
    {
        var working = new InternalMesh();
        working.InitFrom(mesh);
        working.Simplify();
        return working.MakeMesh();
    }
}
