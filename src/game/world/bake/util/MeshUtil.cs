namespace vornix.util;

public static class MeshUtil
{
    /// <summary>The centre of the box around the vertices that a sub-mesh uses; the origin when it uses none.</summary>
    public static Vector3 GetSubMeshCenter(Mesh mesh, int subMesh)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var positions = mesh.Positions;
        foreach (var index in mesh.GetIndices(subMesh))
            (min, max) = (Vector3.Min(min, positions[index]), Vector3.Max(max, positions[index]));
        return (min + max) / 2;
    }

    /// <summary>A new mesh with equal vertices welded and repeated triangles dropped.</summary>
    public static Mesh SimpleMesh(Mesh mesh)
    {
        var working = new InternalMesh();
        working.InitFrom(mesh);
        working.Simplify();
        return working.MakeMesh();
    }
}
