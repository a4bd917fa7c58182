namespace Kelmor.Lua;

/// <summary>An error raised by a script, or a misuse of the Lua state by the host.</summary>
public sealed class LuaException(string message, Exception? cause = null) : Exception(message, cause)
{
    private const string TracebackHeading = "\nstack traceback:";

    /// <summary>The script's call stack when it failed; empty when no script was running.</summary>
    public string Traceback { get; private init; } = "";

    /// <summary>Whether a script file was missing or could not be read or compiled, rather than failing as it ran.</summary>
    public bool IsLoadFailure { get; internal init; }

    public override string? StackTrace => Traceback == "" ? base.StackTrace : $"{Traceback}\n{base.StackTrace}";

    /// <summary>Splits a message that has a traceback appended.</summary>
    /// <remarks>The error is the load failure when it carries that failure's text, as <c>require</c> passes it on.</remarks>
    internal static LuaException FromReport(string report, Exception? lastHostError, string? lastLoadFailure)
    {
        var split = report.IndexOf(TracebackHeading, StringComparison.Ordinal);
        var message = split < 0 ? report : report[..split];
        var isCause = lastHostError is not null && message.EndsWith(lastHostError.Message, StringComparison.Ordinal);
        return new(message, isCause ? lastHostError : null)
        {
            Traceback = split < 0 ? "" : report[(split + 1)..],
            IsLoadFailure = lastLoadFailure is not null && message.Contains(lastLoadFailure, StringComparison.Ordinal),
        };
    }
}
