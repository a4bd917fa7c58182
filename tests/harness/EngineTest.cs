using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Kelmor.Services;

namespace Kelmor.Tests;

/// <summary>
/// The base of every test that touches process-wide state. Each gets its own copy of that state, an empty data
/// folder, a captured log and a manual clock.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly DirectoryInfo sandbox = Directory.CreateTempSubdirectory("kelmor-test-");
    private readonly ConcurrentQueue<LogEntry> log = [];

    protected EngineTest()
    {
        MainThread.Claim();
        Log.Written += log.Enqueue;
        Player.Language = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        Player.DataFolder = sandbox.CreateSubdirectory("data").FullName;
        Player.AppFolder = sandbox.CreateSubdirectory("app").FullName;
        Services = new DesktopServices(ServiceSettings);
    }

    /// <summary>The stand-ins read these when they act, so a test may change them at any time.</summary>
    protected ServiceSettings ServiceSettings { get; } = new();

    protected DesktopServices Services { get; }

    /// <summary>A folder for the test's own files; the data and app folders lie in it.</summary>
    protected string Sandbox => sandbox.FullName;

    protected IReadOnlyList<string> Logged => [.. log.Select(entry => entry.Message)];

    /// <summary>Every log entry, with the stack of those that have one.</summary>
    protected IReadOnlyList<LogEntry> Entries => [.. log];

    /// <summary>The logged errors and exceptions.</summary>
    protected IReadOnlyList<string> Errors =>
        [.. log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message)];

    public void Dispose()
    {
        FrameLoop.Shutdown();
        CleanUp();
        Services.Dispose();
        FrameLoop.Host.Dispose();
        sandbox.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs after the game has quit.</summary>
    protected virtual void CleanUp() { }

    protected static void Frames(int count = 1, double seconds = Time.PhysicsStep)
    {
        for (int i = 0; i < count; i++)
            FrameLoop.Step(seconds);
    }

    /// <summary>Lets time pass in frames of 0.02 s.</summary>
    protected static void Seconds(double seconds) => Frames((int)Math.Round(seconds / Time.PhysicsStep));

    /// <summary>Steps frames until other threads have made the condition true.</summary>
    protected void FramesUntil(Func<bool> condition, double secondsPerFrame = 0.001)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(60))
                Assert.Fail($"Waited in vain. The log ends:\n{string.Join('\n', Logged.TakeLast(30))}");
            FrameLoop.Step(secondsPerFrame);
        }
    }

    protected static void Click(Vector2 position)
    {
        InputQueue.Press(position);
        InputQueue.Release(position);
        Frames(2);
    }

    /// <summary>Presses, moves in even steps of one frame each and, unless told to hold on, releases.</summary>
    protected static void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        InputQueue.Press(from);
        Frames();
        for (int i = 1; i <= steps; i++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, (float)i / steps));
            Frames();
        }

        if (!release)
            return;

        InputQueue.Release(to);
        Frames();
    }

    protected static void Tap(Key key)
    {
        InputQueue.SetKey(key, down: true);
        InputQueue.SetKey(key, down: false);
        Frames(2);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>The bytes that frames allocate once the game has settled.</summary>
    protected static long BytesAllocatedBySteadyFrames()
    {
        Frames(20);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(20);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
