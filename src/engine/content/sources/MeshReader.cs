/*
 * Turns a mesh description into a Mesh, either generated from a primitive or built from listed
 * channels. For listed channels, the faces are first cut into triangles and checked against the
 * position count. One list of source vertex numbers then decides which position, normal, uv,
 * colour and blend shape entry each mesh vertex takes. Indices follow the vertices, and missing
 * normals are computed last, when both are in place.
 */
using System.Text.Json;

namespace Kelmor.Engine;

/// <summary>Reads a mesh: a primitive shape, or vertices with the faces between them.</summary>
internal sealed class MeshReader(ValueReader values)
{
    public Mesh Read(Node node)
    {
        if (node["shape"] is { } shape)
        {
            node.AllowOnly("shape", "sides");
            var primitive = values.Read<Primitive>(shape);
            return node["sides"] is { } sides
                ? sides.Blame(() => Primitives.Create(primitive, values.Read<int>(sides)))
                : Primitives.Create(primitive);
        }

        node.AllowOnly("positions", "normals", "uvs", "colors", "faces", "subMeshes", "blendShapes", "smooth");
        var positions = values.ReadAll<Vector3>(node.Required("positions"));
        // Without 'subMeshes', the 'faces' list is required and becomes submesh 0.
        var faceLists = node["subMeshes"]?.Items ?? [node.Required("faces")];
        int[][] subMeshes = [.. faceLists.Select(faces => ReadFaces(faces, positions.Length))];

        // Flat faces cannot share vertices, since each needs its own normal: every corner becomes a vertex.
        var shares = node["normals"] is not null || (node["smooth"] is { } smooth && values.Read<bool>(smooth));
        // A four-cornered face [0, 1, 2, 3] has the corners 0, 1, 2, 0, 2, 3, so flat shading
        // makes six vertices where sharing keeps four.
        int[] vertices = [.. shares ? Enumerable.Range(0, positions.Length) : subMeshes.SelectMany(corners => corners)];

        var mesh = new Mesh
        {
            Positions = vertices.Select(vertex => positions[vertex]).ToArray(),
            Normals = Channel<Vector3>(node["normals"]),
            Uvs = Channel<Vector2>(node["uvs"]),
            Colors = Channel<Color>(node["colors"]),
        };
        foreach (var blendShape in node["blendShapes"]?.Members ?? [])
            mesh.BlendShapes.Add(new(blendShape.Key, Channel<Vector3>(blendShape)));

        var first = 0;
        foreach (var (subMesh, corners) in subMeshes.Index())
        {
            // Flat vertices were laid out in corner order, so each submesh takes the next unbroken
            // run: with 6 and 3 corners, 0 to 5 and then 6 to 8.
            mesh.SetIndices(subMesh, shares ? corners : [.. Enumerable.Range(first, corners.Length)]);
            first += corners.Length;
        }

        if (node["normals"] is null)
            mesh.RecomputeNormals();
        return mesh;

        T[] Channel<T>(Node? list) where T : notnull
        {
            if (list is null)
                return [];

            var channel = values.ReadAll<T>(list);
            // The length is checked against the positions as written, before flat shading
            // multiplies them.
            return channel.Length == positions.Length
                ? [.. vertices.Select(vertex => channel[vertex])]
                : throw list.Error($"'{list.Key}' has {channel.Length} entries for {positions.Length} positions");
        }
    }

    /// <summary>The triangles of convex faces, each a fan around its first corner.</summary>
    private int[] ReadFaces(Node faces, int vertexCount)
    {
        var triangles = new List<int>();
        foreach (var face in faces.Items)
        {
            var corners = face.Kind == JsonValueKind.Array ? values.ReadAll<int>(face) : [];
            // The cast makes a negative number huge, so one comparison checks both ends. A face
            // that is no array arrives here empty and gets the same message.
            if (corners.Length < 3 || corners.Any(corner => (uint)corner >= vertexCount))
                throw face.Unexpected($"a face: three or more vertex numbers from 0 to {vertexCount - 1}");

            // The corners [4, 5, 6, 7] become the triangles 4, 5, 6 and 4, 6, 7.
            for (var i = 2; i < corners.Length; i++)
                triangles.AddRange(corners[0], corners[i - 1], corners[i]);
        }

        return [.. triangles];
    }
}
