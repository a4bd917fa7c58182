using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Kelmor.Game;

/// <summary>
/// How worker threads and scripts hand work to the main thread. It comes with the start scene; while there is none,
/// work is dropped.
/// </summary>
public sealed partial class MainThreadDispatcher : WorkDispatcher
{
    private static MainThreadDispatcher? _instance;

    [SuppressMessage(
        "Engine", "KEL001", Justification = "Read once, from any thread; the dispatcher clears it as it is destroyed.")]
    public static void RunOnMainThread(Action? a, float delayTime = 0)
    {
        if (a is not null)
            _instance?.AddAction(new(a, TimeProcess.After(delayTime)));
    }

    public static void RunOnMainThread(Action<object?>? a, object? obj, float delayTime = 0)
    {
        if (a is not null)
            RunOnMainThread(() => a(obj), delayTime);
    }

    /// <summary>Calls after a delay in game time, or at once without one. Main thread only.</summary>
    [LuaVisible]
    [SuppressMessage(
        "Engine", "KEL001", Justification = "Read once, from any thread; the dispatcher clears it as it is destroyed.")]
    public static void RunOnCoroutine(Action? co, float delayTime = 0)
    {
        if (co is not null)
            _instance?.StartRoutine(Delayed(co, delayTime));
    }

    protected override void OnCreate() => ComponentSingletons.Hold(ref _instance, this);

    protected override void OnDestroy() => ComponentSingletons.Release(ref _instance, this);

    private static IEnumerator Delayed(Action call, float seconds)
    {
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        call();
    }
}
