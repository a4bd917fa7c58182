/*
 * Passes messages to the engine's log while IsLog is set, errors through Error and LogColor
 * through Info. The error methods that take a color wrap their text with Colored and then call
 * their plain counterparts. The remaining logging and assertion methods have empty bodies.
 */
using EngineLog = Kelmor.Engine.Log;

namespace Zq;

/// <summary>The game's logger. Debug lines and assertions are silent, as in any release build.</summary>
public partial class Debugger
{
    public static bool IsLog = true;
    public static string FormatColorStr = "<color={0}>{1}</color>";
    public static string FormatAssertStr = "[error] {0}";
    public static bool IsShowGUI = true;

    public static void LogError(object? message)
    {
        if (IsLog)
            EngineLog.Error(message?.ToString());
    }

    /// <summary>
    /// A literal brace in the format must be doubled, or string.Format throws while IsLog is set.
    /// </summary>
    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args)
    {
        if (IsLog)
            EngineLog.Error(string.Format(format, args));
    }

    public static void LogErrorColor(string color, object? message) => LogError(Colored(color, message));

    /// <summary>
    /// Colored inserts the format as an argument, so its {0} survives that pass and is filled by
    /// LogErrorFormat.
    /// </summary>
    public static void LogErrorFormatColor(string color, string format, params ReadOnlySpan<object?> args) =>
        LogErrorFormat(Colored(color, format), args);

    public static void LogColor(string color, object? message)
    {
        if (IsLog)
            EngineLog.Info(Colored(color, message));
    }

    public static void Log(object? message) { }

    public static void LogFormat(string format, params ReadOnlySpan<object?> args) { }

    public static void LogFormatColor(string color, string format, params ReadOnlySpan<object?> args) { }

    /// <summary>
    /// A false condition stops nothing: the caller runs on, and its arguments are still evaluated.
    /// </summary>
    public static void Assert(bool condition, string text) { }

    public static void AssertColor(bool condition, string color, string text) { }

    public static void AssertFormat(bool condition, string format, params ReadOnlySpan<object?> args) { }

    public static void AssertFormatColor(
        bool condition, string color, string format, params ReadOnlySpan<object?> args)
    { }

    private static string Colored(string color, object? message) => string.Format(FormatColorStr, color, message);
}
