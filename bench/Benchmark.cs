using System.Diagnostics;
using System.Globalization;

namespace Kelmor.Bench;

/// <summary>
/// A measure of ours beside a yardstick taken in the same run. Ratios carry over to other machines; times do not.
/// </summary>
public abstract class Benchmark : IDisposable
{
    private readonly DirectoryInfo sandbox = Directory.CreateTempSubdirectory("kelmor-bench-");

    protected Benchmark()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        MainThread.Claim();
        Player.DataFolder = sandbox.CreateSubdirectory("data").FullName;
        Player.AppFolder = sandbox.CreateSubdirectory("app").FullName;
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception)
                Console.Error.WriteLine($"{entry.Message}\n{entry.Stack}");
        };
    }

    /// <summary>The folder "out" with the built app and, under "sample", the built sample.</summary>
    protected static string OutFolder { get; } = Path.GetFullPath("../../../../out", AppContext.BaseDirectory);

    protected string Sandbox => sandbox.FullName;

    public abstract void Run();

    public void Dispose()
    {
        FrameLoop.Shutdown();
        FrameLoop.Host.Dispose();
        sandbox.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Frame() => FrameLoop.Step(1.0 / 60);

    /// <summary>The median seconds of one call, over about a second, after a second for the compiler to settle.</summary>
    protected static double Seconds(Action work)
    {
        Sample(work);
        return Median(Sample(work));
    }

    /// <summary>
    /// The median seconds of one call of each, taken in turns after a second each for the compiler to settle, so that
    /// a change in the machine's load falls on all of them alike. A turn repeats a short call for about a millisecond.
    /// </summary>
    protected static double[] Interleaved(params Action[] works)
    {
        foreach (var work in works)
            Sample(work);
        var repeats = Array.ConvertAll(works, work => Math.Max(1, (int)(1e-3 / Median(Sample(work, 0.1)))));
        var times = Array.ConvertAll(works, _ => new List<double>());
        for (var clock = Stopwatch.StartNew(); times[0].Count < 21 || clock.Elapsed.TotalSeconds < works.Length;)
        {
            for (var i = 0; i < works.Length; i++)
            {
                long start = Stopwatch.GetTimestamp();
                for (var repeat = 0; repeat < repeats[i]; repeat++)
                    works[i]();
                times[i].Add((double)(Stopwatch.GetTimestamp() - start) / Stopwatch.Frequency / repeats[i]);
            }
        }

        return Array.ConvertAll(times, Median);
    }

    protected static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    protected static double SecondsOnce(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return (double)(Stopwatch.GetTimestamp() - start) / Stopwatch.Frequency;
    }

    /// <summary>The managed bytes that one call allocates once it has warmed up.</summary>
    protected static double BytesPerCall(Action work, int calls = 100)
    {
        for (int i = 0; i < calls; i++)
            work();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < calls; i++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / calls;
    }

    protected static void ReportRatio(string measure, double seconds, double yardstickSeconds, double atMost) =>
        Report(measure, seconds / yardstickSeconds, atMost, "×", $"{Show(seconds)} against {Show(yardstickSeconds)}");

    protected static void Report(string measure, double result, double atMost, string unit = "", string figures = "") =>
        Console.WriteLine($"| {measure} | {result:0.##}{unit} | {atMost:0.##}{unit} | {(result <= atMost ? "met" : "**missed**")} | {figures} |");

    private static List<double> Sample(Action work, double seconds = 1)
    {
        var times = new List<double>();
        for (var clock = Stopwatch.StartNew(); times.Count < 5 || clock.Elapsed.TotalSeconds < seconds;)
            times.Add(SecondsOnce(work));
        return times;
    }

    private static string Show(double seconds) => seconds switch
    {
        < 1e-6 => $"{seconds * 1e9:0.#} ns",
        < 1e-3 => $"{seconds * 1e6:0.#} µs",
        < 1 => $"{seconds * 1e3:0.#} ms",
        _ => $"{seconds:0.##} s",
    };
}
