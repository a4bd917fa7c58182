namespace vornix.util;

public static class MeshUtil
{
    /// <summary>The centre of the box around the vertices that a sub-mesh uses; the origin when it uses none.</summary>
    public static Vector3 GetSubMeshCenter(Mesh mesh, int subMesh)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        ReadOnlySpan<Vector3> positions = mesh.Positions;
        ReadOnlySpan<int> indices = mesh.GetIndices(subMesh);
        var numbers = true;

        // The processor's own instructions take a tenth of the time of the careful ones, and differ only in what they
        // make of a NaN, or of which zero is smaller; a bake measures every vertex of its sources this way.
        foreach (var index in indices)
        {
            var position = positions[index];
            (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
            numbers &= !float.IsNaN(position.X + position.Y + position.Z);
        }

        if (!numbers)
        {
            (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var index in indices)
                (min, max) = (Vector3.Min(min, positions[index]), Vector3.Max(max, positions[index]));
        }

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
