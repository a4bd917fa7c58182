namespace Kelmor.Engine;

/// <summary>The clocks, in seconds. They move only between frames, by what the frame loop is given.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    // A stall must not be made up for with a burst of physics steps or one giant leap.
    private const double LongestDelta = 1.0 / 3;

    // Every physics step is taken, so a frame at an unbounded scale would never end.
    private const float HighestScale = 100;

    // Delays are floats, and 0.2f is a little more than two frames of 0.1.
    private const double Tolerance = 1e-5;

    private static double physicsNow;

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public static int Frame { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get;
        set => field = value is >= 0 and <= HighestScale
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Scale), $"The scale of time is 0 to {HighestScale}.");
    } = 1;

    /// <summary>Game time since the start.</summary>
    public static double Now { get; private set; }

    public static float Delta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>Time since the start, whatever the scale and however long a frame took.</summary>
    public static double RealNow { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>
    /// <see cref="RealNow"/> at this very instant: the one clock that also moves inside a frame, unless frames are
    /// stepped by hand. Any thread may read it.
    /// </summary>
    public static double RealInstant => Math.Max(RealNow, RunningClock?.Invoke() ?? 0);

    internal static Func<double>? RunningClock { get; set; }

    internal static bool HasReached(double moment) => Now + Tolerance >= moment;

    internal static bool HasReallyReached(double moment) => RealNow + Tolerance >= moment;

    internal static void Advance(double seconds)
    {
        double scaled = Math.Min(seconds, LongestDelta) * Scale;
        Frame++;
        (Now, Delta) = (Now + scaled, (float)scaled);
        SmoothDelta = Frame == 1 ? Delta : float.Lerp(SmoothDelta, Delta, 0.2f);
        (RealNow, RealDelta) = (RealNow + seconds, (float)seconds);
    }

    internal static bool TryTakePhysicsStep()
    {
        if (!HasReached(physicsNow + PhysicsStep))
            return false;

        physicsNow += PhysicsStep;
        return true;
    }
}
