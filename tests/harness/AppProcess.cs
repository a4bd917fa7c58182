using System.Diagnostics;

namespace Kelmor.Tests;

/// <summary>The built app in a real process, with its output to wait on.</summary>
public sealed class AppProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly List<string> lines = [];
    private int openStreams = 2;
    private int unread;

    /// <summary>An argument of the form NAME=value sets a variable instead; NAME= removes it.</summary>
    public AppProcess(params IEnumerable<string> arguments)
    {
        // A runner started in the background passes on an ignored SIGINT; a player at a terminal has it as usual.
        var start = new ProcessStartInfo("env")
        {
            ArgumentList = { "--default-signal=INT", Path.Combine(Repository, "out", "kelmor") },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LC_ALL"] = "en_US.UTF-8" },
        };
        foreach (string argument in arguments)
        {
            if (argument.Split('=', 2) is [[>= 'A' and <= 'Z', ..] name, var value])
                start.Environment[name] = value is "" ? null : value;
            else
                start.ArgumentList.Add(argument);
        }

        process = Process.Start(start)!;
        foreach (var stream in new[] { process.StandardOutput, process.StandardError })
            new Thread(() => Collect(stream)) { IsBackground = true }.Start();
    }

    public static string Repository { get; } = Path.GetFullPath("../../../..", AppContext.BaseDirectory);

    public int Id => process.Id;

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>
    /// Waits for the next line that holds the text, after the line that the last wait found. A failure tells the text,
    /// then <paramref name="after"/>, then the end of the log.
    /// </summary>
    public string WaitFor(string text, string after = "")
    {
        var waited = Stopwatch.StartNew();
        lock (lines)
        {
            while (true)
            {
                if (lines.FindIndex(unread, line => line.Contains(text)) is >= 0 and var found)
                {
                    unread = found + 1;
                    return lines[found];
                }

                if (openStreams == 0 || waited.Elapsed > Patience)
                    Assert.Fail($"The app never said \"{text}\"{after}. Its log ends:\n{string.Join('\n', lines.TakeLast(40))}");
                Monitor.Wait(lines, TimeSpan.FromSeconds(1));
            }
        }
    }

    /// <summary>Waits for the end of the process and of its output, and gives the exit code.</summary>
    public int WaitForExit(string after = "")
    {
        Assert.True(process.WaitForExit(Patience), $"The app did not end{after}. Its log ends:\n{string.Join('\n', Lines.TakeLast(40))}");
        lock (lines)
        {
            while (openStreams > 0)
                Monitor.Wait(lines);
        }

        return process.ExitCode;
    }

    /// <summary>Sends a signal, by default the polite one, and gives the exit code.</summary>
    public int Quit(string signal = "TERM")
    {
        using var kill = Process.Start("bash", ["-c", $"kill -{signal} {Id}"]);
        return WaitForExit();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Collect(StreamReader stream)
    {
        for (bool open = true; open;)
        {
            string? line = stream.ReadLine();
            lock (lines)
            {
                if (open = line is not null)
                    lines.Add(line!);
                else
                    openStreams--;
                Monitor.PulseAll(lines);
            }
        }
    }
}
