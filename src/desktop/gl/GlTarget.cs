/*
 * Holds an off-screen picture: renderbuffers to draw into, possibly multisampled, and a plain
 * texture to sample or read. The usual order is Bind, Clear, drawing, then Resolve, before
 * BindTexture or Read can see the result. ResolveToWindow copies the drawing straight to the
 * window instead. Binding and resolving change the current framebuffer and do not restore it.
 */
using Silk.NET.OpenGL;

namespace Kelmor.Desktop;

/// <summary>
/// Colour, depth and stencil to draw into, and the texture that the samples are resolved to. Its colours have
/// alpha multiplied in, which is what blending and resolving produce.
/// </summary>
internal sealed unsafe class GlTarget : IGlCopy
{
    private readonly GL gl;
    private readonly uint drawn, resolved, color, depth, texture;

    public GlTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, Samples) = (gl, width, height, samples);
        (drawn, resolved, texture) = (gl.GenFramebuffer(), gl.GenFramebuffer(), gl.GenTexture());

        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindFramebuffer(GLEnum.Framebuffer, resolved);
        gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, texture, 0);
        // The texture starts out transparent, so sampling it before the first Resolve shows no
        // leftover memory.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        gl.BindFramebuffer(GLEnum.Framebuffer, drawn);
        // Attach works on the bound framebuffer, so the drawn one must be bound by now.
        color = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        depth = Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
        if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) != GLEnum.FramebufferComplete)
        {
            // The caller gets no instance when a constructor throws, so the GL objects have to be
            // freed here.
            Dispose();
            throw new DisplayException($"The graphics device cannot draw a picture of {width}x{height}.");
        }

        Clear(default(Color));
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>
    /// Two framebuffers, two renderbuffers and the texture.
    /// </summary>
    public int Objects => 5;

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Clears the bound target's depth, and its colour when one is given.</summary>
    public void Clear(Color? to)
    {
        var buffers = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        if (to is { } c)
        {
            // Multiplied by alpha like the rest of the picture: (1, 0.5, 0, 0.5) clears to (0.5,
            // 0.25, 0, 0.5).
            gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        // Clearing obeys the depth mask, which blended drawing leaves off.
        gl.DepthMask(true);
        gl.Clear(buffers);
    }

    /// <summary>Brings the texture up to what has been drawn.</summary>
    public void Resolve() => ResolveTo(resolved);

    public void ResolveToWindow() => ResolveTo(0);

    public void BindTexture(RenderTexture settings)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        GlTexture.SetSampling(gl, settings.Filter, settings.Wrap);
    }

    /// <summary>
    /// Reads what the last Resolve left and divides alpha out again. The span needs room for Width
    /// * Height pixels. Alpha 0 cannot be divided by, and 255 changes nothing.
    /// </summary>
    public void Read(Span<Pixel> pixels)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        foreach (ref var pixel in pixels)
        {
            if (pixel.A is > 0 and < 255 and var alpha)
                pixel = new(Divide(pixel.R, alpha), Divide(pixel.G, alpha), Divide(pixel.B, alpha), alpha);
        }

        // Adding half of alpha rounds to nearest: 64 at alpha 128 gives (16320 + 64) / 128 = 128.
        // The cap holds channels that exceed their alpha, such as 200 at 100.
        static byte Divide(int channel, int alpha) => (byte)Math.Min((channel * 255 + alpha / 2) / alpha, 255);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([color, depth]);
        gl.DeleteTexture(texture);
    }

    private void ResolveTo(uint framebuffer)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, drawn);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private uint Attach(GLEnum attachment, GLEnum format)
    {
        var buffer = gl.GenRenderbuffer();
        // One sample or fewer becomes 0, which asks for plain storage. More are capped at the
        // device's limit, so 8 becomes 4 where 4 is the most.
        var samples = Samples > 1 ? Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
