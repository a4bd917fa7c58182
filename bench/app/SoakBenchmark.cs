/*
 * Sends the sample through 200 changes of place, reads the process's resource levels after change
 * 20 and after the last, and reports each difference against its limit. The base class's Run plays
 * up to the island and then calls OnIsland. Await searches the log only past its last find, so
 * each change waits for its own arrival.
 */
using Kelmor.Desktop;

namespace Kelmor.Bench;

/// <summary>
/// The built sample in a real window, sent back and forth between the island and the room. Once the caches are
/// warm, nothing that a change holds may pile up.
/// </summary>
public sealed class SoakBenchmark() : SampleBenchmark(headless: false)
{
    /// <summary>
    /// Both numbers must be even, so that both readings are taken in the room: odd changes lead to
    /// the island, even ones back. Warm must also lie within 1 to Changes, or the first reading
    /// stays null.
    /// </summary>
    private const int Changes = 200, Warm = 20;

    protected override void OnIsland()
    {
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

    private static Level Measure()
    {
        for (int i = 0; i < 3; i++)
            Frame();
        // An object with a finalizer outlives the cycle that runs it, so it takes a second one to
        // free it.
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

    private readonly record struct Level(long Managed, double Lua, int References, int Objects, int Files, int Gl);
}
