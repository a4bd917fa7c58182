namespace Kelmor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One entry of the log. Only exceptions carry a stack.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Stack = "");

/// <summary>The process's log. Any thread may write; where entries go is up to the listeners.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool writing;

    /// <summary>Raised on the writer's thread.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string? message) => Write(new(LogLevel.Info, message ?? ""));

    public static void Warning(string? message) => Write(new(LogLevel.Warning, message ?? ""));

    public static void Error(string? message) => Write(new(LogLevel.Error, message ?? ""));

    public static void Exception(Exception error) =>
        Write(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", StackOf(error)));

    private static string StackOf(Exception error) =>
        error.InnerException is { } cause ? $"{error.StackTrace}\ncaused by {cause}" : error.StackTrace ?? "";

    private static void Write(LogEntry entry)
    {
        // A listener that logs would otherwise call itself without end.
        if (writing)
            return;

        writing = true;
        try
        {
            Written?.Invoke(entry);
        }
        finally
        {
            writing = false;
        }
    }
}
