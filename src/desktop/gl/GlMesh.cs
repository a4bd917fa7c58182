/*
 * Keeps one mesh in a vertex array with a vertex and an index buffer. Bind compares versions and,
 * on a change, uploads everything again; Draw then relies on that binding and on the index ranges
 * that the upload recorded. Sub-meshes share the index buffer, one after another.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Kelmor.Desktop;

/// <summary>A mesh's copy on the device.</summary>
public sealed unsafe class GlMesh : IGlCopy
{
    private readonly GL gl;
    private readonly uint layout, vertices, indices;
    private readonly List<(int First, int Count)> subMeshes = [];
    /// <summary>
    /// Below zero until the first upload.
    /// </summary>
    private int version = -1;
    private bool reported;

    internal GlMesh(GL gl)
    {
        (this.gl, layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array remembers this binding, so UploadIndices need not repeat it. It does
        // not remember the array buffer, which UploadVertices therefore binds itself.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // The offsets follow the fields of Vertex: 12 bytes of position, 12 of normal, 8 of
        // texture coordinates, then 4 of colour, 36 in all. Reordering the fields means changing
        // these calls.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), 12);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), 24);
        // Normalized, so a byte of 255 reaches the shader as 1.
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), 32);
        for (var attribute = 0u; attribute < 4; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public int Objects => 3;

    /// <summary>Makes it the mesh to draw, after bringing it up to date.</summary>
    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        if (version == mesh.Version)
            return;

        // A mesh that is uploaded a second time is taken to be one that keeps changing.
        var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        UploadVertices(mesh, usage);
        UploadIndices(mesh, usage);
        version = mesh.Version;
    }

    /// <summary>Draws a sub-mesh of the bound mesh; false when it has nothing to draw.</summary>
    public bool Draw(int subMesh, uint instances = 1)
    {
        // The cast turns a negative index into a huge one, so one comparison covers both ends.
        if ((uint)subMesh >= subMeshes.Count || subMeshes[subMesh] is not (var first, > 0 and var count))
            return false;

        // The pointer stands for a byte offset into the index buffer: a first index of 6 gives 24.
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (int*)0 + first, instances);
        return true;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void UploadVertices(Mesh mesh, BufferUsageARB usage)
    {
        var count = mesh.VertexCount;
        // The rented array may be longer than asked for and hold old data, so only the first count
        // entries are filled and uploaded.
        var packed = ArrayPool<Vertex>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            // An attribute array whose length differs from the vertex count is replaced as a
            // whole: by an upward normal, zero coordinates or white.
            packed[i] = new(
                mesh.Positions[i],
                mesh.Normals.Length == count ? mesh.Normals[i] : Vector3.UnitY,
                mesh.Uvs.Length == count ? mesh.Uvs[i] : Vector2.Zero,
                mesh.Colors.Length == count ? Pixel.From(mesh.Colors[i]) : new(255, 255, 255, 255));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, count), usage);
        ArrayPool<Vertex>.Shared.Return(packed);
    }

    private void UploadIndices(Mesh mesh, BufferUsageARB usage)
    {
        var total = 0;
        subMeshes.Clear();
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            // Counts of 6, 0 and 3 are stored as (0, 6), (6, 0) and (6, 3). A rejected sub-mesh
            // counts 0 and takes no room, while the others keep their numbers.
            subMeshes.Add((total, SafeIndexCount(mesh, subMesh)));
            total += subMeshes[subMesh].Count;
        }

        // Reserves room for the whole before the parts are copied in.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)total * sizeof(int), null, usage);
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            var (first, count) = subMeshes[subMesh];
            gl.BufferSubData(GLEnum.ElementArrayBuffer, first * sizeof(int), mesh.GetIndices(subMesh)[..count]);
        }
    }

    // A driver may crash on an index beyond the vertices.
    private int SafeIndexCount(Mesh mesh, int subMesh)
    {
        if (!mesh.GetIndices(subMesh).ContainsAnyExceptInRange(0, mesh.VertexCount - 1))
            return mesh.GetIndices(subMesh).Length;

        if (!reported)
            Log.Error($"Mesh '{mesh.Name}' has an index beyond its {mesh.VertexCount} vertices and is not drawn.");
        // Logged once per copy, or a mesh that changes often would fill the log.
        reported = true;
        return 0;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Color);
}
