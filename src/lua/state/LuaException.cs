namespace Kelmor.Lua;

/// <summary>An error raised by a script, or a misuse of the Lua state by the host.</summary>
public sealed class LuaException(string message, Exception? cause = null) : Exception(message, cause)
{
    private const string TracebackHeading = "\nstack traceback:";

    /// <summary>The script's call stack when it failed; empty when no script was running.</summary>
    public string Traceback { get; private init; } = "";

    public override string? StackTrace => Traceback == "" ? base.StackTrace : $"{Traceback}\n{base.StackTrace}";

    /// <summary>Splits a message that has a traceback appended.</summary>
    internal static LuaException FromReport(string report, Exception? lastHostError)
    {
        var split = report.IndexOf(TracebackHeading, StringComparison.Ordinal);
        var message = split < 0 ? report : report[..split];
        var isCause = lastHostError is not null && message.EndsWith(lastHostError.Message, StringComparison.Ordinal);
        return new(message, isCause ? lastHostError : null) { Traceback = split < 0 ? "" : report[(split + 1)..] };
    }
}
