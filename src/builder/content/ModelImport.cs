/*
 * Flattens a glTF scene into one JSON mesh. ToMeshSource walks the nodes, and Add appends each
 * primitive, moved by its node's pose and mirrored, to lists shared by the whole mesh, with
 * triangles grouped by material. ToJson then writes the lists out. An exception on the way becomes
 * a ContentException that carries the source path.
 */
using System.Text.Json;
using SharpGLTF.Schema2;

namespace Kelmor.Builder;

/// <summary>Turns a glTF file's scene into the source of one mesh, with a sub-mesh for each of its materials.</summary>
internal sealed class ModelImport
{
    // glTF is right-handed. Mirroring x keeps a model upright and facing along z.
    private static readonly Matrix4x4 ToLeftHanded = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>
    /// Positions, uvs and colors grow in step, one entry a vertex. Normals may fall short, and then
    /// ToJson leaves out all of them.
    /// </summary>
    private readonly List<float[]> positions = [], normals = [], uvs = [], colors = [];
    private readonly SortedDictionary<int, List<int[]>> facesByMaterial = [];

    public static byte[] ToMeshSource(string path, string file)
    {
        try
        {
            var model = ModelRoot.Load(file);
            var import = new ModelImport();
            foreach (var node in Node.Flatten(model.DefaultScene ?? model.LogicalScenes.FirstOrDefault()))
            {
                foreach (var primitive in node.Mesh?.Primitives ?? [])
                    import.Add(primitive, node.WorldMatrix * ToLeftHanded);
            }

            return import.ToJson();
        }
        catch (Exception error)
        {
            var cause = error.Message.ReplaceLineEndings(" ");
            throw new ContentException(path, $"the model cannot be read. {cause}", error);
        }
    }

    /// <summary>
    /// glTF vertex colors are linear; 0.5 becomes about 0.735, while 0 and 1 stay as they are.
    /// </summary>
    private static float ToSrgb(float linear) =>
        linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;

    private static float[] Numbers(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    private void Add(MeshPrimitive primitive, Matrix4x4 pose)
    {
        var first = positions.Count;
        var points = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var coordinates = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var tints = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        for (var i = 0; i < points.Count; i++)
        {
            var (uv, tint) = (coordinates?[i] ?? default, tints?[i] ?? Vector4.One);
            positions.Add(Numbers(Vector3.Transform(points[i], pose)));
            // glTF counts v from the top of the image, so 0.25 becomes 0.75.
            uvs.Add([uv.X, 1 - uv.Y]);
            colors.Add([ToSrgb(tint.X), ToSrgb(tint.Y), ToSrgb(tint.Z), tint.W]);
        }

        // The inverse transpose keeps normals square to a surface under uneven scale. A pose
        // flattened by a zero scale has no inverse, and is used itself.
        var normalPose = Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;
        foreach (var normal in primitive.GetVertexAccessor("NORMAL")?.AsVector3Array().AsEnumerable() ?? [])
            normals.Add(Numbers(Vector3.Normalize(Vector3.TransformNormal(normal, normalPose))));

        // Primitives without a material share -1, which sorts first and so becomes the first
        // sub-mesh.
        var material = primitive.Material?.LogicalIndex ?? -1;
        var mirrored = pose.GetDeterminant() < 0;
        facesByMaterial.TryAdd(material, []);
        // Indices start at 0 in each primitive, so first moves them past the vertices already
        // there. A mirroring pose turns a triangle's winding round, and swapping two corners turns
        // it back: (0, 1, 2) becomes (0, 2, 1).
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
            facesByMaterial[material].Add([first + a, first + (mirrored ? c : b), first + (mirrored ? b : c)]);
    }

    private byte[] ToJson()
    {
        var mesh = new OrderedDictionary<string, object>
        {
            ["positions"] = positions,
            ["uvs"] = uvs,
            ["colors"] = colors,
            ["subMeshes"] = facesByMaterial.Values,
        };

        // Without them the faces are flat, which is what glTF means by leaving them out.
        if (normals.Count == positions.Count)
            mesh["normals"] = normals;
        return JsonSerializer.SerializeToUtf8Bytes(mesh);
    }
}
