/*
 * Draws two lists of batches, the canvases and then the overlay on top, with one program. Pictures
 * go through texture unit 0 and the glyph atlas through unit 1. Draw brings the atlas texture up
 * to date before any batch uses it, then gives each batch its own scissor rectangle.
 */
using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

namespace Kelmor.Desktop;

/// <summary>Draws the canvases and then the overlay. It expects alpha blending on, and culling and depth off.</summary>
internal sealed class CanvasPass : IDisposable
{
    private readonly GL gl;
    private readonly GlAssets assets;
    private readonly GlProgram program;
    private readonly QuadBuffer canvases, overlay;
    private readonly int screenUniform;
    private readonly uint glyphs;
    /// <summary>
    /// The height of the atlas texture on the device; 0 until it is first made.
    /// </summary>
    private int glyphRows;

    public CanvasPass(GL gl, GlAssets assets)
    {
        (this.gl, this.assets) = (gl, assets);
        (canvases, overlay, glyphs) = (new(gl), new(gl), gl.GenTexture());
        program = new GlProgram(gl, "canvas", GlProgram.Source("canvas"));
        program.Use();
        screenUniform = program.Uniform("screen");
        // The sampler is tied to unit 1 once, as the program keeps the value.
        gl.Uniform1(program.Uniform("glyphs"), 1);
    }

    public void Draw()
    {
        // First, as making the list may add glyphs to the atlas.
        var list = Canvases.DrawList;
        if (list.Batches.IsEmpty && Overlay.DrawList.Batches.IsEmpty)
            return;

        program.Use();
        gl.Uniform2(screenUniform, Screen.Size);
        gl.ActiveTexture(TextureUnit.Texture1);
        BindGlyphs(Fonts.Atlas);
        // Back to unit 0, because GlAssets.Bind uses the active unit and would otherwise replace
        // the atlas.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Enable(EnableCap.ScissorTest);
        Draw(list, canvases);
        Draw(Overlay.DrawList, overlay);
        // Scissoring also limits clears, so leaving it on would cut the next one short.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        gl.DeleteTexture(glyphs);
        canvases.Dispose();
        overlay.Dispose();
        program.Dispose();
    }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "Batches hold textures by reference; canvases redraw when one goes.")]
    private void Draw(UiDrawList list, QuadBuffer buffer)
    {
        buffer.Bind(list);
        foreach (ref readonly var batch in list.Batches)
        {
            // No clip means the whole window.
            var clip = batch.Clip ?? new Rect(Vector2.Zero, Screen.Size);
            // Rounding the edges rather than the size lets neighbouring clips meet without a gap:
            // 10.4 to 20.6 becomes 10 to 21, 11 pixels wide.
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            // A batch without a picture leaves the previous one bound.
            if (batch.Picture is { } picture)
                assets.Bind(picture);
            buffer.Draw(batch);
        }
    }

    private void BindGlyphs(GlyphAtlas atlas)
    {
        gl.BindTexture(TextureTarget.Texture2D, glyphs);
        var (first, end) = atlas.TakeChangedRows();
        // A new height needs new storage, so the whole atlas goes up and the changed rows do not
        // matter.
        if (glyphRows != atlas.Height)
        {
            glyphRows = atlas.Height;
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Width, (uint)glyphRows, 0,
                PixelFormat.Red, PixelType.UnsignedByte, atlas.Pixels);
            GlTexture.SetSampling(gl, TextureFilter.Smooth, TextureWrap.Clamp);
        }
        else if (end > first)
        {
            // Only the changed rows are sent: for 10 to 14, four rows, read from 10 *
            // GlyphAtlas.Width onwards.
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, first, GlyphAtlas.Width, (uint)(end - first),
                PixelFormat.Red, PixelType.UnsignedByte, atlas.Pixels[(first * GlyphAtlas.Width)..]);
        }
    }
}
