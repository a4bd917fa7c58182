using System.Diagnostics;
using Kelmor.App;
using Morvane;

namespace Kelmor.Bench;

/// <summary>The built sample, opened as the app opens it, played by taps up to its island and judged by its log.</summary>
public abstract class SampleBenchmark(bool headless) : Benchmark
{
    private const int Height = 960;

    private readonly List<string> said = [];
    private int heard;

    protected static LuaState State =>
        LuaManager.Instance is var host && host != null && host.LuaState is { } state
            ? state
            : throw new InvalidOperationException("The scripts never started.");

    public sealed override void Run()
    {
        var settings = AppSettings.Load(new()
        {
            ["data"] = Path.Combine(Sandbox, "sample"),
            ["size"] = $"540x{Height}",
            ["network"] = "wifi",
            [nameof(AppSettings.Sample)] = Path.Combine(OutFolder, "sample"),
        });
        using var launch = Launch.Open(settings, headless);
        Log.Written += entry =>
        {
            lock (said)
                said.Add(entry.Message);
        };

        Await("The consent dialog is open.");
        Tap(270, 585);
        Await("arrived at Map");
        Tap(270, 520);
        Await("arrived at Island");
        OnIsland();
    }

    /// <summary>Measures, from the island.</summary>
    protected abstract void OnIsland();

    protected static object? Lua(string source) => State.DoString(source);

    /// <summary>Steps frames until the log holds the text, after what the last wait found.</summary>
    protected void Await(string text)
    {
        for (var waited = Stopwatch.StartNew(); !Heard(text); Frame())
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(1))
                throw new TimeoutException($"The sample never said \"{text}\"; its last words: {string.Join(" | ", said.TakeLast(5))}");

            // Downloads and loads take real time, and a window's frames take it anyway.
            if (headless)
                Thread.Sleep(5);
        }
    }

    /// <summary>A press and release at a place of the window, counted from its top left.</summary>
    private static void Tap(float x, float y)
    {
        var place = new Vector2(x, Height - y);
        InputQueue.Press(place);
        Frame();
        InputQueue.Release(place);
        Frame();
    }

    private bool Heard(string text)
    {
        lock (said)
        {
            int found = said.FindIndex(heard, line => line.Contains(text));
            heard = found >= 0 ? found + 1 : heard;
            return found >= 0;
        }
    }
}
