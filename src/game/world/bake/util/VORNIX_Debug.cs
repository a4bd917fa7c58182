/*
 * Passes text to the engine's log at three levels; LogAtFrame puts the frame number first, as in
 * "[120]text".
 */
using EngineLog = Kelmor.Engine.Log;

namespace vornix.util;

public static class VORNIX_Debug
{
    public static void LogAtFrame(string text) => EngineLog.Info($"[{Time.Frame}]{text}");

    public static void Log(string text) => EngineLog.Info(text);

    public static void LogWarning(string text) => EngineLog.Warning(text);

    public static void LogError(string text) => EngineLog.Error(text);
}
