/*
 * Starts SDL's video, opens one resizable window and creates the OpenGL context that the rest
 * draws with. The constructor either finishes all of this or cleans up and throws a
 * DisplayException, so a Window that exists has both its window and its context. Sizes go to the
 * engine in pixels through ReportSize, which the owner calls at the start and after changes.
 * Dispose shuts down SDL as a whole, so only one Window should live at a time.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kelmor.Desktop;

/// <summary>A native window whose OpenGL 3.3 context is current on the thread that opened it.</summary>
internal sealed unsafe class Window : IDisposable
{
    /// <summary>
    /// The density at display scale 1; a scale of 1.5 is reported as 144.
    /// </summary>
    private const float PlainDpi = 96;

    // Leaves room for the title bar.
    private const float ShareOfDisplay = 0.95f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    public Window(string title, int width, int height)
    {
        StartVideo();
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        (width, height) = FitDisplay(width, height);
        window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            // The message is taken before Dispose, whose own SDL calls could replace it.
            var cause = SDL_GetError();
            Dispose();
            throw new DisplayException($"Cannot open a window with OpenGL 3.3 (is libgl1 installed?): {cause}");
        }

        // Waits for the display's refresh on each swap. It acts on the current context, which
        // SDL_GL_CreateContext has just set.
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels to a unit of the positions in mouse events.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public void ReportSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height))
            Screen.Report(width, height, PlainDpi * SDL_GetWindowDisplayScale(window));
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Also runs from a constructor that failed halfway, hence the null checks. The context goes
    /// before its window.
    /// </summary>
    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // The first call into SDL is what loads the library, so a missing one shows up here. The
        // hints come before SDL_Init so that they hold from the start.
        try
        {
            // Signals are the app's to handle, and the engine makes a finger of the mouse by itself.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
            SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
            // The click that brings the window to the front also counts as a click in it.
            SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        }
        catch (DllNotFoundException)
        {
            throw new DisplayException("The library SDL3 is missing or cannot be loaded.");
        }

        // Without a display SDL falls back on drivers that show nothing.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
            return;

        // The constructor is about to fail, so nobody will hold a Window to dispose; SDL is shut
        // down here, even where SDL_Init succeeded with a driver that shows nothing.
        SDL_Quit();
        throw new DisplayException("There is no display to open a window on; --headless runs without one.");
    }

    /// <summary>
    /// Keeps the size if it fits or the display's bounds are unknown; otherwise shrinks both sides
    /// by one factor to keep the proportions.
    /// </summary>
    private static (int Width, int Height) FitDisplay(int width, int height)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) || (width <= room.w && height <= room.h))
            return (width, height);

        // For 1600 by 900 in a room of 1280 by 710 the ratios are 0.8 and 0.789; the smaller times
        // 0.95 gives about 0.749, so 1199 by 674.
        var scale = ShareOfDisplay * Math.Min((float)room.w / width, (float)room.h / height);
        // A very long, thin window could round down to 0 on one side, so each side is at least 1.
        return (Math.Max((int)(width * scale), 1), Math.Max((int)(height * scale), 1));
    }
}
