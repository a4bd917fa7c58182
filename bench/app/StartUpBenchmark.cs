using System.Diagnostics;

namespace Kelmor.Bench;

public sealed class StartUpBenchmark : Benchmark
{
    private const int Launches = 9;

    public override void Run()
    {
        // The first launch unpacks and downloads; the others are warm.
        Game();
        var runs = Enumerable.Range(0, Launches).Select(_ => (Game: Game(), Empty: Empty())).ToList();
        ReportRatio(
            "A warm launch up to the scripts' Start, to an empty window's first frame",
            Median(runs.Select(run => run.Game)),
            Median(runs.Select(run => run.Empty)),
            atMost: 4);
    }

    private static double Empty() => SecondsUntil(EmptyWindow.Shown, Environment.ProcessPath!, EmptyWindow.Option);

    private static double Game() =>
        SecondsUntil("Kelmor: game started", Path.Combine(OutFolder, "kelmor"), "--data", Player.DataFolder);

    private static double SecondsUntil(string text, string program, params string[] arguments)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string? line;
        do
            line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"{program} ended early.");
        while (!line.Contains(text));

        double seconds = clock.Elapsed.TotalSeconds;
        process.Kill();
        process.WaitForExit();
        return seconds;
    }
}
