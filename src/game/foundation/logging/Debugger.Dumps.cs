using EngineLog = Kelmor.Engine.Log;

namespace Zq;

public partial class Debugger
{
    private const int MostDumps = 3;

    private static int _nDumpCount;

    /// <summary>From now on, the first few exceptions of the process are written to the data folder.</summary>
    public static void RegisterLogCallback() => EngineLog.Written += OnWritten;

    public static void UnregisterLogCallback() => EngineLog.Written -= OnWritten;

    public static void _HandleLog(string condition, string stackTrace, LogLevel type)
    {
        if (type != LogLevel.Exception || Interlocked.Increment(ref _nDumpCount) > MostDumps)
            return;

        var path = SafePath.ToWrite(
            $"{Player.DataFolder}/csharpcrash/{Player.Version}/{TimeUtils.GetTimeStamp()}.dmp");
        Utils.CreateDir(path);
        if (!File.Exists(path))
            File.WriteAllText(path, $"{condition}\nStackTrace : \n{stackTrace}{Environment.NewLine}");
    }

    // Guarded, since a dump that cannot be written must not throw at the code that is reporting the exception.
    private static void OnWritten(LogEntry entry) =>
        Guarded.Run(entry, static entry => _HandleLog(entry.Message, entry.Stack, entry.Level));
}
