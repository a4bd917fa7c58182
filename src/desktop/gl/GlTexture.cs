/*
 * Keeps one texture on the device and uploads it whole when its version differs from the last one
 * seen. Filter, wrap and mipmaps are applied in that same step, so they take effect only with a
 * new version. SetSampling also serves the shadow map, render targets and glyph atlas, and acts on
 * whatever texture is bound to the active unit.
 */
using Silk.NET.OpenGL;
using Texture = Kelmor.Engine.Texture;

namespace Kelmor.Desktop;

/// <summary>A texture's copy on the device.</summary>
internal sealed class GlTexture(GL gl) : IGlCopy
{
    /// <summary>
    /// Starts at -1 so that a texture at version 0 still gets its first upload.
    /// </summary>
    private int version = -1;

    public uint Handle { get; } = gl.GenTexture();

    public int Objects => 1;

    /// <summary>Binds it to the active unit, after bringing it up to date.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (version == texture.Version)
            return;

        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(gl, texture.Filter, texture.Wrap, texture.Mipmaps);
        version = texture.Version;
    }

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(GL gl, TextureFilter filter, TextureWrap wrap, bool mipmaps = false)
    {
        var (near, far) = filter == TextureFilter.Point
            ? (GLEnum.Nearest, GLEnum.NearestMipmapNearest)
            : (GLEnum.Linear, GLEnum.LinearMipmapLinear);
        var edge = wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)near);
        // A mipmap filter on a texture without mipmaps would leave it incomplete, so the plain
        // filter is used then.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(mipmaps ? far : near));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)edge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)edge);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
