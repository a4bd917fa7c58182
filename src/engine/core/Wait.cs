namespace Kelmor.Engine;

/// <summary>The places in a frame where routines go on.</summary>
internal enum RoutinePhase
{
    PhysicsStep,
    Update,
    EndOfFrame,
}

/// <summary>
/// What a routine yields to wait. It may also yield null for the next frame, an <see cref="Operation"/>, or
/// another routine's steps to run them first. A wait can be kept and yielded again.
/// </summary>
public sealed class Wait
{
    private Wait()
    {
    }

    public static Wait PhysicsStep { get; } = new() { Phase = RoutinePhase.PhysicsStep };

    /// <summary>After the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; } = RoutinePhase.Update;

    internal float GameDelay { get; private init; }

    internal float RealDelay { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    // A delay that is no number counts as none, as it does for destruction: otherwise the routine would never go on.
    public static Wait Seconds(float seconds) => new() { GameDelay = float.MaxNumber(seconds, 0) };

    public static Wait RealSeconds(float seconds) => new() { RealDelay = float.MaxNumber(seconds, 0) };

    /// <summary>The condition is tried once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
