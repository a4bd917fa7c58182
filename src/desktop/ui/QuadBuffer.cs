/*
 * Keeps a UI draw list's vertices in OpenGL buffers and draws ranges of quads from them. Bind must
 * come before Draw, since it selects the vertex array and refreshes the vertices, while Draw only
 * issues the call. The indices follow one fixed pattern whatever the vertices hold, so they are
 * rewritten only when the list outgrows them.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Kelmor.Desktop;

/// <summary>A draw list's copy on the device, uploaded again only when the list has changed.</summary>
internal sealed class QuadBuffer : IDisposable
{
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly uint layout, vertices, indices;
    private int version = -1;
    private int indexedQuads;

    public QuadBuffer(GL gl)
    {
        (this.gl, layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // This must match UiVertex field for field: 18 floats, in groups that start at bytes 0, 8,
        // 16, 32, 48 and 64.
        var (attribute, offset, stride) = (0u, 0, (uint)Unsafe.SizeOf<UiVertex>());
        foreach (int floats in (ReadOnlySpan<int>)[2, 2, 4, 4, 4, 2])
        {
            gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, stride, offset);
            gl.EnableVertexAttribArray(attribute++);
            offset += floats * sizeof(float);
        }
    }

    public void Bind(UiDrawList list)
    {
        gl.BindVertexArray(layout);
        // Only the number is compared, not the list, so a buffer has to stay with one list.
        if (version == list.Version)
            return;

        version = list.Version;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        // Four vertices make a quad, and twice the need is indexed: 100 vertices are 25 quads and
        // get indices for 50.
        if (list.Vertices.Length / 4 > indexedQuads)
            Index(list.Vertices.Length / 2);
    }

    /// <summary>
    /// The pointer is really a byte offset into the index buffer: FirstQuad 10 starts at index 60,
    /// byte 240.
    /// </summary>
    public unsafe void Draw(in UiBatch batch) => gl.DrawElements(
        PrimitiveType.Triangles, (uint)(batch.QuadCount * IndicesPerQuad), DrawElementsType.UnsignedInt,
        (int*)0 + batch.FirstQuad * IndicesPerQuad);

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// Fills the element buffer of the bound vertex array, so layout must be bound.
    /// </summary>
    private void Index(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var all = new int[quads * IndicesPerQuad];
        // Quad 1 gets 4, 5, 6, 4, 6, 7: two triangles that share a diagonal.
        for (int i = 0; i < all.Length; i++)
            all[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, all, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
