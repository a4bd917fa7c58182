using System.Globalization;
using System.Text;

namespace Kelmor.App;

/// <summary>The log on standard output: one line an entry, in UTF-8 whatever the locale, written at once.</summary>
internal static class ConsoleLog
{
    private static readonly Stream Output = Stream.Synchronized(Console.OpenStandardOutput());

    public static void Write(LogEntry entry)
    {
        string text = string.Join(" | ", $"{entry.Message}\n{entry.Stack}".Split(
            '\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
        string time = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        Output.Write(Encoding.UTF8.GetBytes($"{time} {entry.Level.ToString().ToLowerInvariant()}: {text}\n"));
    }
}
