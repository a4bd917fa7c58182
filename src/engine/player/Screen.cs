namespace Kelmor.Engine;

/// <summary>The surface that the game is drawn on, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public const int NeverSleep = -1;
    public const int SystemSleep = -2;

    private static Rect? safeArea;

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Dots per inch; 0 when unknown.</summary>
    public static float Dpi { get; private set; }

    /// <summary>The part of the screen that no notch or bar covers.</summary>
    public static Rect SafeArea => safeArea ?? new(0, 0, Width, Height);

    /// <summary><see cref="NeverSleep"/> keeps the display awake.</summary>
    public static int SleepTimeout { get; set; } = SystemSleep;

    /// <summary>The ways the picture may follow a device that is turned. A window never turns.</summary>
    public static Orientations AllowedOrientations { get; set; } = Orientations.Upright;

    /// <summary>For the host: what the surface is like from now on.</summary>
    public static void Report(int width, int height, float dpi = 0, Rect? safeArea = null) =>
        (Width, Height, Dpi, Screen.safeArea) = (Math.Max(width, 1), Math.Max(height, 1), dpi, safeArea);
}
