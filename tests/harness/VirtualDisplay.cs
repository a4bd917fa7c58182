using System.Diagnostics;

namespace Kelmor.Tests;

/// <summary>An X server of a test's own, so that no other window covers its window or takes its pointer.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1280x24 -noreset -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public VirtualDisplay() =>
        Name = $":{server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd())}";

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool commands in which %1 stands for the window of that title.</summary>
    public void Act(string title, string commands)
    {
        string shown = commands.StartsWith("windowmap") ? "" : "--onlyvisible";
        var start = new ProcessStartInfo("xdotool", $"search --sync {shown} --name \"{title}\" {commands}");
        start.Environment["DISPLAY"] = Name;
        using var xdotool = Process.Start(start)!;
        Assert.True(xdotool.WaitForExit(TimeSpan.FromMinutes(1)) && xdotool.ExitCode == 0, commands);
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        using var kill = Process.Start("bash", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
    }
}
