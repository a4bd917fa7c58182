/*
 * Owns the GL helpers and drives a frame: each camera renders in turn, those without a target into
 * one shared window target, which is then resolved to the back buffer before the canvases are
 * drawn over it. The draw list and painter are shared by all cameras, so one render must end
 * before the next begins. Construction, drawing and disposal all need the GL context to be
 * current.
 */
using Silk.NET.OpenGL;
using Texture = Kelmor.Engine.Texture;

namespace Kelmor.Desktop;

/// <summary>Draws with OpenGL 3.3, in the context that is current on the main thread.</summary>
public sealed partial class GlGpu : Gpu, IDisposable
{
    private readonly Mesh wholeView = Primitives.Create(Primitive.Quad);
    private readonly DrawList list = new();
    private readonly Painter painter;
    private readonly ShadowMap shadows;
    private readonly CanvasPass canvases;
    private GlTarget? window;

    public GlGpu(GL gl)
    {
        (Gl, Assets) = (gl, new(gl));
        (painter, shadows, canvases) = (new(gl, Assets), new(gl), new(gl, Assets));
        Api = "OpenGL " + gl.GetStringS(StringName.Version);
        // The extension reports kilobytes; without it the answer is 0.
        MemoryMegabytes = gl.IsExtensionPresent("GL_NVX_gpu_memory_info") ? gl.GetInteger((GLEnum)0x9047) / 1024 : 0;
    }

    public GL Gl { get; }

    public GlAssets Assets { get; }

    public override string Api { get; }

    public override int MemoryMegabytes { get; }

    /// <summary>All that cameras have issued so far, shadows and sky included.</summary>
    public long DrawCalls => painter.DrawCalls;

    /// <summary>Draws every camera and then the canvases into the window's back buffer.</summary>
    public void DrawFrame()
    {
        var anyInWindow = false;
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            // Only the first camera without a target starts the window: for targets texture,
            // window, window this is false, true, false. It is noted before rendering, so a camera
            // that fails still counts, and the next ones are drawn all the same.
            var first = camera.Target == null && !anyInWindow;
            anyInWindow |= first;
            try
            {
                Render(camera, first);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        if (anyInWindow)
            WindowTarget().ResolveToWindow();
        // Framebuffer 0 is the back buffer, which the canvases draw on directly. If no camera has
        // filled it, it must be cleared here.
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        if (!anyInWindow)
        {
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        painter.End();
        Gl.Disable(EnableCap.DepthTest);
        Guarded.Run(canvases, static canvases => canvases.Draw());
        Assets.FreeUnused();
    }

    /// <summary>Draws the frame as it stands now and reads it back.</summary>
    public Texture CaptureWindow()
    {
        // A back buffer's content is undefined once it has been shown, so the frame is drawn anew
        // before reading.
        DrawFrame();
        var picture = new Texture(Screen.Width, Screen.Height);
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, 0);
        Gl.ReadPixels(
            0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Edit());
        // Blending can leave any alpha in the back buffer, so the picture is made opaque.
        foreach (ref var pixel in picture.Edit())
            pixel = pixel with { A = byte.MaxValue };
        return picture;
    }

    public override void Render(Camera camera) => Render(camera, firstInWindow: false);

    public override void Fill(RenderTexture target, Material material)
    {
        var drawn = Assets.TargetOf(target);
        var white = Vector4.One;
        // With the identity as its matrix, the quad's positions are clip coordinates already, and
        // doubling it covers their range from -1 to 1. White ambient light keeps lighting from
        // darkening the material.
        painter.Begin(new ViewData { WorldToClip = Matrix4x4.Identity, AmbientAbove = white, AmbientBelow = white });
        drawn.Bind();
        // The type matters: a bare default could be taken as null, which stands for no colour, and
        // not as transparent black.
        drawn.Clear(default(Color));
        painter.Draw(new(wholeView, 0, Matrix4x4.CreateScale(2)), material);
        painter.End();
        drawn.Resolve();
    }

    public override void Read(RenderTexture source, Span<Pixel> pixels) => Assets.TargetOf(source).Read(pixels);

    /// <summary>
    /// Assets go last, since the painter and the canvases were built on them.
    /// </summary>
    public void Dispose()
    {
        canvases.Dispose();
        window?.Dispose();
        shadows.Dispose();
        painter.Dispose();
        Assets.Dispose();
    }

    /// <summary>
    /// A change of size or sample count replaces the target and disposes of the old one, so callers
    /// ask again each time instead of keeping it.
    /// </summary>
    private GlTarget WindowTarget()
    {
        var wanted = (Screen.Width, Screen.Height, Quality.Current.Samples);
        if (window is null || (window.Width, window.Height, window.Samples) != wanted)
        {
            window?.Dispose();
            window = new(Gl, wanted.Width, wanted.Height, wanted.Samples);
        }

        return window;
    }
}
