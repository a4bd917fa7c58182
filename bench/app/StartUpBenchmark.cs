/*
 * Times the built game from process start to its start message, against this same executable
 * opening an empty window. Prime comes first and fills the data folder that the timed launches
 * share; then each of nine turns times one game and one empty window, and the medians are
 * compared. SecondsUntil starts the clock before the child and reads the child's output up to the
 * awaited text.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelmor.Bench;

public sealed partial class StartUpBenchmark : Benchmark
{
    private const int Launches = 9;
    private const int Terminate = 15;
    private const string Started = "Kelmor: game started";

    public override void Run()
    {
        // The first launch unpacks and downloads; the others are warm.
        Prime();
        // ToList runs the launches once, here; left lazy, each Median below would launch them all
        // again.
        var runs = Enumerable.Range(0, Launches).Select(_ => (Game: Game(), Empty: Empty())).ToList();
        ReportRatio(
            "A warm launch up to the scripts' Start, to an empty window's first frame",
            Median(runs.Select(run => run.Game)),
            Median(runs.Select(run => run.Empty)),
            atMost: 4);
    }

    private static double Empty() => SecondsUntil(EmptyWindow.Shown, Environment.ProcessPath!, EmptyWindow.Option);

    private static double Game() => SecondsUntil(Started, GameProgram, GameArguments);

    /// <summary>A first launch, closed as a player closes it, so that it leaves behind what a session leaves.</summary>
    private static void Prime()
    {
        using var process = Start(GameProgram, GameArguments);
        WaitFor(process, Started);
        if (kill(process.Id, Terminate) != 0)
            throw new InvalidOperationException($"The first launch cannot be closed: error {Marshal.GetLastPInvokeError()}.");
        // Draining the output until it closes keeps the game from blocking on a full pipe while it
        // shuts down.
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
    }

    private static string GameProgram => Path.Combine(OutFolder, "kelmor");

    private static string[] GameArguments => ["--data", Player.DataFolder];

    private static double SecondsUntil(string text, string program, params string[] arguments)
    {
        var clock = Stopwatch.StartNew();
        using var process = Start(program, arguments);
        WaitFor(process, text);
        double seconds = clock.Elapsed.TotalSeconds;
        // The time is already taken, so the child may die abruptly; waiting for its end keeps it
        // from overlapping the next launch.
        process.Kill();
        process.WaitForExit();
        return seconds;
    }

    private static Process Start(string program, string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

    private static void WaitFor(Process process, string text)
    {
        string? line;
        // ReadLine gives null once the output has closed, so a program that ends without the text
        // throws instead of looping.
        do
            line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The program ended early.");
        while (!line.Contains(text));
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
