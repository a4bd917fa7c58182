using Kelmor.Desktop;
using Silk.NET.OpenGL;
using Texture = Kelmor.Engine.Texture;

namespace Kelmor.Tests;

/// <summary>An engine test in a real window on real GL. These run one at a time: a process has only one SDL.</summary>
[Collection(nameof(WindowTest))]
public abstract class WindowTest : EngineTest
{
    protected WindowTest(int width = 200, int height = 200)
    {
        var host = new DesktopHost("Kelmor test", width, height);
        (FrameLoop.Host, Gpu) = (host, host.Gpu);
    }

    protected GlGpu Gpu { get; }

    /// <summary>The window's picture of the scene as it stands. Set KELMOR_SHOTS to a folder to keep a copy.</summary>
    protected Texture Capture([System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        var picture = Gpu.CaptureWindow();
        if (Environment.GetEnvironmentVariable("KELMOR_SHOTS") is { } folder)
            SafeFile.Write(Path.Combine(folder, $"{name}.png"), Png.Encode(picture));
        Assert.Equal(GLEnum.NoError, Gpu.Gl.GetError());
        return picture;
    }

    protected static void AssertColor(string expected, Pixel actual, int tolerance = 3) => Assert.True(
        Difference(Pixel.From(Color.Parse(expected)), actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>The largest difference in any channel.</summary>
    protected static int Difference(Pixel a, Pixel b) =>
        new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs);
}
