using EngineLog = Kelmor.Engine.Log;

namespace Morvane;

// A release build writes warnings and errors only; the quiet members stay for the scripts that call them.
public static partial class Util
{
    [LuaVisible] public static void Log(string? text) { }

    [LuaVisible] public static void LogFormat(string? format, params object?[]? args) { }

    [LuaVisible] public static void LogFormatColor(string? color, string? format) { }

    [LuaVisible] public static void LogFormatColor(string? color, string? format, params object?[]? args) { }

    [LuaVisible] public static void LogWarning(string? text) => EngineLog.Warning(text);

    [LuaVisible] public static void LogError(string? text) => EngineLog.Error(text);

    [LuaVisible]
    public static void LogErrorFormat(string format, params object?[] args) => LogError(string.Format(format, args));
}
