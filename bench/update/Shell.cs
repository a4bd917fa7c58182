/*
 * Runs a command through sh in the given folder and waits for it, throwing on a non-zero exit code
 * so that a failure does not pass for a fast run.
 */
using System.Diagnostics;

namespace Kelmor.Bench;

/// <summary>Runs the system's own tools as yardsticks.</summary>
internal static class Shell
{
    public static void Run(string folder, string command)
    {
        using var shell = new Process { StartInfo = new("sh", ["-c", command]) { WorkingDirectory = folder } };
        shell.Start();
        shell.WaitForExit();
        if (shell.ExitCode != 0)
            throw new InvalidOperationException($"This failed: {command}");
    }
}
