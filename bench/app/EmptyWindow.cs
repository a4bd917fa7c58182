using SDL;
using static SDL.SDL3;

namespace Kelmor.Bench;

/// <summary>The least that any windowed program does before its first frame: the yardstick for start-up.</summary>
internal static unsafe class EmptyWindow
{
    public const string Option = "--empty-window";
    public const string Shown = "first frame";

    public static int Show()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Empty", 540, 960, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (SDL_GL_CreateContext(window) is null || !SDL_GL_SwapWindow(window))
            throw new InvalidOperationException(SDL_GetError());

        Console.WriteLine(Shown);
        SDL_Quit();
        return 0;
    }
}
