using System.Runtime.CompilerServices;
using Kelmor.Desktop;
using SDL;
using Silk.NET.OpenGL;
using Texture = Kelmor.Engine.Texture;

namespace Kelmor.Tests;

/// <summary>An engine test in a real window on real GL. These run one at a time: a process has only one SDL.</summary>
[Collection(nameof(WindowTest))]
public abstract class WindowTest : EngineTest
{
    private const string Title = "Kelmor test";

    private readonly VirtualDisplay display = new();

    protected WindowTest(int width = 200, int height = 200)
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        var host = new DesktopHost(Title, width, height);
        (FrameLoop.Host, Gpu) = (host, host.Gpu);
    }

    protected GlGpu Gpu { get; }

    /// <summary>The window's picture of the scene as it stands. Set KELMOR_SHOTS to a folder to keep a copy.</summary>
    protected Texture Capture([CallerMemberName] string name = "")
    {
        var picture = Gpu.CaptureWindow();
        if (Environment.GetEnvironmentVariable("KELMOR_SHOTS") is { } folder)
            SafeFile.Write(Path.Combine(folder, $"{name}.png"), Png.Encode(picture));
        Assert.Equal(GLEnum.NoError, Gpu.Gl.GetError());
        return picture;
    }

    /// <summary>Works the real mouse and keyboard with xdotool commands; %1 is the window.</summary>
    protected void Act(string commands) => display.Act(Title, commands);

    // Losing its server would end the process, so the window goes first.
    protected sealed override void CleanUp()
    {
        FrameLoop.Host.Dispose();
        FrameLoop.Host = new HeadlessHost();
        display.Dispose();
    }

    protected static void AssertColor(string expected, Pixel actual, int tolerance = 3) => Assert.True(
        Difference(Pixel.From(Color.Parse(expected)), actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>The largest difference in any channel.</summary>
    protected static int Difference(Pixel a, Pixel b) =>
        new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs);
}
