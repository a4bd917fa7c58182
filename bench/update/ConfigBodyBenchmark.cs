using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kelmor.Bench;

/// <summary>
/// The built app against a host whose bundle config never ends, beside a normal launch: the peak resident memory
/// of each, up to the scripts' start or to the third failed fetch of the config.
/// </summary>
public sealed class ConfigBodyBenchmark : Benchmark
{
    private const long EndlessBytes = 300L << 20;
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan LongestLaunch = TimeSpan.FromMinutes(2);

    public override void Run()
    {
        long normal = PeakBytes("normal", host: null, awaited: "Kelmor: game started", times: 1);
        using var endless = new EndlessConfigHost(Path.Combine(OutFolder, "sample", "host"), EndlessBytes);
        long hostile = PeakBytes("hostile", endless.Url, awaited: "Cannot use", times: 3);
        Report(
            "Peak resident memory with a 300 MB bundle config, beyond a normal launch's",
            (hostile - normal) / Megabyte,
            atMost: 100,
            " MB",
            $"{hostile / Megabyte:0} MB against {normal / Megabyte:0} MB; {endless.SentBytes / Megabyte:0} MB sent");
    }

    /// <summary>Launches the app on a fresh data folder until a line has shown so many times, or time is up.</summary>
    private long PeakBytes(string name, string? host, string awaited, int times)
    {
        var start = new ProcessStartInfo(Path.Combine(OutFolder, "kelmor")) { RedirectStandardOutput = true };
        foreach (var argument in (string[])["--headless", "--data", $"{Sandbox}/{name}"])
            start.ArgumentList.Add(argument);
        if (host is not null)
        {
            start.ArgumentList.Add("--host");
            start.ArgumentList.Add(host);
        }

        using var app = Process.Start(start)!;
        var lines = new BlockingCollection<string>();
        app.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Add(text);
        };
        app.BeginOutputReadLine();

        var seen = 0;
        for (var clock = Stopwatch.StartNew(); seen < times && clock.Elapsed < LongestLaunch && !app.HasExited;)
        {
            if (lines.TryTake(out var line, TimeSpan.FromMilliseconds(100)) && line.Contains(awaited))
                seen++;
        }

        if (seen < times)
            Console.Error.WriteLine($"The {name} launch showed \"{awaited}\" {seen} times of {times}.");
        long peak = PeakOf(app);
        app.Kill(entireProcessTree: true);
        app.WaitForExit();
        return peak;
    }

    private static long PeakOf(Process process) =>
        File.ReadLines($"/proc/{process.Id}/status")
            .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024)
            .Single();
}
