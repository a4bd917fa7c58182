/*
 * Copies a mesh into arrays, merges its duplicates there and builds a new mesh from the result.
 * InitFrom must come first, then Simplify, then MakeMesh. Vertex channels and indices refer to
 * each other by position, so Simplify renumbers the indices and rebuilds all the channels
 * together.
 */
namespace vornix.util;

/// <summary>All that two vertices must share to be welded.</summary>
public readonly record struct VertexNormalUV(
    Vector3 vertex, Vector3 normal, Vector2 uv, Vector2 uv2, Vector2 uv3, Vector2 uv4);

/// <summary>Three vertex indices. Their order counts.</summary>
public readonly record struct Triangle(int x, int y, int z);

/// <summary>A mesh as plain arrays, to be simplified. A channel that the mesh lacks is empty.</summary>
public sealed class InternalMesh
{
    public readonly List<List<int>> subMeshes = [];
    public Vector3[] vertices = [], normals = [];
    public Vector2[] uv = [], uv2 = [], uv3 = [], uv4 = [];

    public void InitFrom(Mesh mesh)
    {
        subMeshes.Clear();
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
            subMeshes.Add([.. mesh.GetIndices(subMesh)]);
        (vertices, normals) = ([.. mesh.Positions], [.. mesh.Normals]);
        (uv, uv2, uv3, uv4) = ([.. mesh.GetUvs(0)], [.. mesh.GetUvs(1)], [.. mesh.GetUvs(2)], [.. mesh.GetUvs(3)]);
    }

    /// <summary>Welds equal vertices, and keeps only the first of equal triangles across all sub-meshes.</summary>
    public void Simplify()
    {
        // Keys stay in order of insertion, so a key's position is its new vertex number, and
        // listing the keys yields the new channels.
        OrderedDictionary<VertexNormalUV, int> distinct = [];
        var welded = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var key = new VertexNormalUV(vertices[i], At(normals, i), At(uv, i), At(uv2, i), At(uv3, i), At(uv4, i));
            // The index comes back whether the key is new or already there: vertices A, B, A give
            // 0, 1, 0. Equality is exact, so a seam where only a UV differs stays split.
            distinct.TryAdd(key, distinct.Count, out welded[i]);
        }

        HashSet<Triangle> kept = [];
        for (var subMesh = 0; subMesh < subMeshes.Count; subMesh++)
        {
            // Triangles are compared after welding. (0, 1, 2) and (1, 2, 0) count as different,
            // and one or two indices left over at the end are dropped. A sub-mesh that loses all
            // its triangles stays as an empty list, so later ones keep their numbers.
            subMeshes[subMesh] = [.. subMeshes[subMesh].Select(index => welded[index]).Chunk(3)
                .Where(corners => corners is [var x, var y, var z] && kept.Add(new(x, y, z)))
                .SelectMany(corners => corners)];
        }

        (vertices, normals) = (Rebuilt(vertices, key => key.vertex), Rebuilt(normals, key => key.normal));
        (uv, uv2) = (Rebuilt(uv, key => key.uv), Rebuilt(uv2, key => key.uv2));
        (uv3, uv4) = (Rebuilt(uv3, key => key.uv3), Rebuilt(uv4, key => key.uv4));

        T[] Rebuilt<T>(T[] channel, Func<VertexNormalUV, T> part) =>
            channel is [] ? [] : [.. distinct.Keys.Select(part)];
    }

    public Mesh MakeMesh()
    {
        var mesh = new Mesh { Positions = vertices, Normals = normals };
        foreach (var (channel, values) in new[] { uv, uv2, uv3, uv4 }.Index())
            mesh.SetUvs(channel, values);
        foreach (var (subMesh, indices) in subMeshes.Index())
            mesh.SetIndices(subMesh, [.. indices]);
        return mesh;
    }

    /// <summary>
    /// A missing channel reads as zero for every vertex and so keeps no two apart. The length test
    /// needs the old vertices, so the keys must be built before Simplify replaces them.
    /// </summary>
    private T At<T>(T[] channel, int vertex)
        where T : struct =>
        channel.Length == vertices.Length ? channel[vertex] : default;
}
