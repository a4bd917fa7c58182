using System.Diagnostics;
using Kelmor.App;
using Kelmor.Desktop;
using Morvane;

namespace Kelmor.Bench;

/// <summary>
/// The built sample in a real window, sent back and forth between the island and the room. Once the caches are
/// warm, nothing that a change holds may pile up.
/// </summary>
public sealed class SoakBenchmark : Benchmark
{
    private const int Changes = 200, Warm = 20;
    private const int Height = 960;

    private readonly List<string> said = [];
    private int heard;

    public override void Run()
    {
        var settings = AppSettings.Load(new()
        {
            ["data"] = Path.Combine(Sandbox, "soak"),
            ["size"] = $"540x{Height}",
            ["network"] = "wifi",
            [nameof(AppSettings.Sample)] = Path.Combine(OutFolder, "sample"),
        });
        using var launch = Launch.Open(settings, headless: false);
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
        Lua("DiyManager.EnterDiy()");
        Await("arrived at Room");

        Level? warm = null;
        for (int change = 1; change <= Changes; change++)
        {
            string place = change % 2 == 1 ? "Island" : "Room";
            Lua($"require('places.Travel').To('{place}')");
            Await($"arrived at {place}");
            if (change == Warm)
                warm = Measure();
        }

        var (before, after) = (warm!.Value, Measure());
        string over = $"changes {Warm} to {Changes}";
        Report("Managed memory gained by " + over, (after.Managed - before.Managed) / 1e6, atMost: 1, " MB");
        Report("Lua memory gained by " + over, (after.Lua - before.Lua) / 1e3, atMost: 64, " KB");
        Report("Lua references gained by " + over, after.References - before.References, atMost: 0);
        Report("Host objects held by Lua, gained by " + over, after.Objects - before.Objects, atMost: 0);
        Report("Open files gained by " + over, after.Files - before.Files, atMost: 0);
        Report("GL objects gained by " + over, after.Gl - before.Gl, atMost: 0);
    }

    private static LuaState State => LuaManager.Instance!.LuaState!;

    private static object? Lua(string source) => State.DoString(source);

    private static Level Measure()
    {
        for (int i = 0; i < 3; i++)
            Frame();
        Lua("collectgarbage('collect'); collectgarbage('collect')");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        double lua = Convert.ToDouble(Lua("return collectgarbage('count')")) * 1024;
        return new(
            GC.GetTotalMemory(forceFullCollection: true),
            lua,
            State.HeldReferences,
            State.HeldObjects,
            Directory.GetFiles("/proc/self/fd").Length,
            ((DesktopHost)FrameLoop.Host).Gpu.Assets.LiveObjects);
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

    /// <summary>Steps frames until the log holds the text, after what the last wait found.</summary>
    private void Await(string text)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            lock (said)
            {
                int found = said.FindIndex(heard, line => line.Contains(text));
                if (found >= 0)
                {
                    heard = found + 1;
                    return;
                }

                if (waited.Elapsed > TimeSpan.FromMinutes(1))
                    throw new TimeoutException($"The game never said \"{text}\"; its last words: {string.Join(" | ", said.TakeLast(5))}");
            }

            Frame();
        }
    }

    private readonly record struct Level(long Managed, double Lua, int References, int Objects, int Files, int Gl);
}
