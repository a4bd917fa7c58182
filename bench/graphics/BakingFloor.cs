namespace Kelmor.Bench;

/// <summary>
/// The least that baking the meshes below an object takes: a bare loop that moves their vertices and normals into
/// the world and copies them, with their colours, texture coordinates and triangles, into arrays sized once. It is made
/// for meshes of one sub-mesh, as the cubes are.
/// </summary>
internal sealed class BakingFloor
{
    private readonly (Mesh Mesh, Matrix4x4 Matrix)[] pieces;
    private readonly Vector3[] positions, normals;
    private readonly Color[] colors;
    private readonly Vector2[][] uvs;
    private readonly int[] indices;

    /// <summary>Takes the meshes that the bake under the object took, so it reads the very same vertices.</summary>
    public BakingFloor(SceneObject root)
    {
        pieces = [.. root.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => !renderer.Enabled)
            .Select(renderer => (renderer.Get<MeshHolder>()!.Mesh!, renderer.Transform.LocalToWorld))];
        var vertices = pieces.Sum(piece => piece.Mesh.VertexCount);
        (positions, normals) = (new Vector3[vertices], new Vector3[vertices]);
        colors = new Color[pieces.Any(piece => piece.Mesh.Colors.Length > 0) ? vertices : 0];
        uvs = [.. Enumerable.Range(0, Mesh.UvChannels)
            .Select(channel => new Vector2[pieces.Any(piece => piece.Mesh.GetUvs(channel).Length > 0) ? vertices : 0])];
        indices = new int[pieces.Sum(piece => piece.Mesh.GetIndices(0).Length)];
    }

    public void Run()
    {
        var (vertex, corner) = (0, 0);
        foreach (var (mesh, matrix) in pieces)
        {
            var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            ReadOnlySpan<Vector3> from = mesh.Positions, turned = mesh.Normals;
            for (var i = 0; i < from.Length; i++)
            {
                positions[vertex + i] = Vector3.Transform(from[i], matrix);
                normals[vertex + i] = Vector3.Normalize(Vector3.TransformNormal(turned[i], forNormals));
            }

            if (colors.Length > 0)
                mesh.Colors.CopyTo(colors.AsSpan(vertex));
            for (var channel = 0; channel < uvs.Length; channel++)
            {
                if (uvs[channel].Length > 0)
                    mesh.GetUvs(channel).CopyTo(uvs[channel].AsSpan(vertex));
            }

            foreach (var index in mesh.GetIndices(0))
                indices[corner++] = vertex + index;
            vertex += from.Length;
        }
    }
}
