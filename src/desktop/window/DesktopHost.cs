using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kelmor.Desktop;

/// <summary>The engine in a native window. It belongs to the thread that made it, which must be the main one.</summary>
public sealed class DesktopHost : Host
{
    private readonly Window window;
    private readonly Devices devices = new();
    private readonly SystemFonts fonts = new();
    private bool paused;

    /// <summary>Opens the window, shrunk to fit the display, and takes over the drawing.</summary>
    /// <exception cref="DisplayException">This machine cannot show it.</exception>
    public DesktopHost(string title, int width, int height)
    {
        window = new(title, width, height);
        // The engine learns the real size here, without waiting for a size event.
        window.ReportSize();
        // The GPU needs the window's OpenGL functions, so the window has to be open first.
        Engine.Gpu.Current = Gpu = new(window.Gl);
        Fonts.Current = fonts;
    }

    public GlGpu Gpu { get; }

    public override string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public override unsafe void PollEvents()
    {
        // Takes all waiting events, also after a request to quit.
        for (SDL_Event e; SDL_PollEvent(&e);)
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Player.Quit();
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    window.ReportSize();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    FrameLoop.ReportFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    devices.Handle(e, window.PixelDensity);
                    break;
            }
        }

        // Compares with the last known state, so the engine hears of a change once and not at each
        // poll.
        if (paused != window.IsMinimized)
            FrameLoop.ReportPause(paused = !paused);
        // Runs at each poll while minimized, so a press that still arrives does not stay down.
        if (paused)
            devices.ReleaseAll();

        // SDL is called only when its setting differs from what the engine wants.
        var maySleep = Screen.SleepTimeout != Screen.NeverSleep;
        if (maySleep != SDL_ScreenSaverEnabled())
            _ = maySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    public override void Draw()
    {
        if (!paused)
            Gpu.DrawFrame();
    }

    public override void Present()
    {
        if (!paused)
            window.Swap();
    }

    public override void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"Cannot open {address}: {SDL_GetError()}");
    }

    /// <summary>
    /// The order matters: the engine lets go first, then the GPU is disposed while the window's
    /// OpenGL context still exists, and the window goes last.
    /// </summary>
    public override void Dispose()
    {
        Engine.Gpu.Current = new();
        Fonts.Current = new BlankFonts();
        fonts.Dispose();
        Gpu.Dispose();
        window.Dispose();
    }
}
