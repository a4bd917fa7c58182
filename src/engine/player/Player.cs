using System.Globalization;

namespace Kelmor.Engine;

/// <summary>The running app as the game sees it. The folders and the version are set before the first scene.</summary>
public static class Player
{
    private const int DefaultFrameRate = 60;

    private static volatile bool quitting;

    public static string Version { get; set; } = "1.0.24";

    /// <summary>The persistent data folder, without a trailing slash.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>A folder for files that may be lost, made on first use; empty without a data folder.</summary>
    public static string CacheFolder =>
        DataFolder == "" ? "" : Directory.CreateDirectory(SafePath.ToWrite($"{DataFolder}/cache")).FullName;

    /// <summary>The read-only content shipped with the app.</summary>
    public static string AppFolder { get; set; } = "";

    /// <summary>The shipped files that the game reads as they are.</summary>
    public static string StreamingFolder => $"{AppFolder}/streaming";

    /// <summary>The user's language.</summary>
    public static CultureInfo Language { get; set; } = CultureInfo.CurrentUICulture;

    /// <summary>Frames a second; 0 or less means the default.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static bool IsQuitting => quitting;

    internal static TimeSpan FrameInterval =>
        TimeSpan.FromSeconds(1.0 / (TargetFrameRate > 0 ? TargetFrameRate : DefaultFrameRate));

    /// <summary>Ends the app after the current frame. Callable from any thread.</summary>
    public static void Quit() => quitting = true;
}
