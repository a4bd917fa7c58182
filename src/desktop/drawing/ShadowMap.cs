using Silk.NET.OpenGL;

namespace Kelmor.Desktop;

/// <summary>
/// The depth of the shadow casters as the sun sees them, over just the part of the world that needs it.
/// </summary>
internal sealed unsafe class ShadowMap(GL gl) : IDisposable
{
    /// <summary>Past the two units that the UI binds its pictures and glyphs to.</summary>
    public const int TextureUnit = 2;

    private const int FilterTexels = 4, MarginTexels = 4;

    private readonly uint framebuffer = gl.GenFramebuffer(), texture = gl.GenTexture();
    private int size;

    /// <summary>Aims the map at the casters whose shadows the camera may see; false when there are none.</summary>
    public static bool Fit(Camera camera, Light sun, DrawList list, ref ViewData view)
    {
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Transform.Rotation));
        var seen = Seen(camera, Math.Min(sun.ShadowDistance, camera.Far), toSunSpace);
        var needed = Box.Empty;
        for (var i = 0; i < list.CasterCount; i++)
        {
            var part = list.Caster(i).Box.Moved(toSunSpace).Intersection(seen);
            if (!part.IsEmpty)
                needed = needed.Union(part);
        }

        if (needed.IsEmpty)
            return false;

        // The side grows in steps and the corner moves by whole texels, or edges would crawl as things move.
        var texels = Quality.Current.ShadowMapSize;
        var widest = Math.Max(2 * Math.Max(needed.Extents.X, needed.Extents.Y), 1);
        widest *= (float)texels / (texels - 2 * MarginTexels);
        var side = MathF.Pow(2, MathF.Ceiling(MathF.Log2(widest) * 3) / 3);
        side = Math.Max(side, sun.ShadowBlur / FilterTexels * texels);
        var texel = side / texels;
        var corner = (Vector3.Round(needed.Min / texel) - new Vector3(MarginTexels)) * texel;
        var depth = needed.Max.Z - corner.Z + MarginTexels * texel;
        view.WorldToShadow =
            toSunSpace * Matrix4x4.CreateTranslation(-corner) * Matrix4x4.CreateScale(1 / side, 1 / side, 1 / depth);
        view.ShadowTexel = new(1f / texels, texel);
        return true;
    }

    public void Draw(DrawList list, in ViewData view, Painter painter)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        if (size != Quality.Current.ShadowMapSize)
            Allocate(Quality.Current.ShadowMapSize);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        var reach = new Frustum(view.WorldToShadow * Matrix4x4.CreateScale(2, centerPoint: Vector3.One));
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);
        painter.BeginDepth();
        for (var i = 0; i < list.CasterCount; i++)
        {
            ref readonly var caster = ref list.Caster(i);
            if (reach.MayShow(caster.Box.Center, caster.Box.Extents))
                painter.DrawDepth(caster.Piece);
        }

        painter.End();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    /// <summary>The box, in the sun's space, around the view up to a distance and all between it and the sun.</summary>
    private static Box Seen(Camera camera, float distance, in Matrix4x4 toSunSpace)
    {
        var box = Box.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var ahead = corner < 4 ? camera.Near : distance;
            var screen = new Vector3(corner % 2 * camera.PixelWidth, corner / 2 % 2 * camera.PixelHeight, ahead);
            var point = Vector3.Transform(camera.ScreenToWorld(screen), toSunSpace);
            box = box.Union(new(point, point));
        }

        return box with { Min = box.Min with { Z = float.NegativeInfinity } };
    }

    // The map stays bound to a texture unit of its own.
    private void Allocate(int side)
    {
        size = side;
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GlTexture.SetSampling(gl, TextureFilter.Smooth, TextureWrap.Clamp);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.DepthAttachment, texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }
}
