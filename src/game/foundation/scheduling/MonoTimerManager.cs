using Kelmor.Game;

/// <summary>Does the waiting of every running <see cref="MonoTimer"/>.</summary>
public sealed class MonoTimerManager : Component
{
    private const string NAME = "TimerManager";

    private readonly Dictionary<MonoTimer, Routine> running = [];

    public static MonoTimerManager Instance => GetOrCreate();

    public static MonoTimerManager GetOrCreate() => ComponentSingletons.FindOrMake<MonoTimerManager>(NAME);

    public void StartTimer(MonoTimer monoTimer) => running[monoTimer] = StartRoutine(monoTimer.StartInternal());

    public void StopTimer(MonoTimer monoTimer)
    {
        if (running.Remove(monoTimer, out var routine))
            routine.Stop();
    }

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnDestroy()
    {
        // A timer that an earlier handler has stopped is no longer recorded, and is not raised twice.
        foreach (var timer in running.Keys.ToArray())
        {
            if (!running.Remove(timer, out var routine))
                continue;

            routine.Stop();
            Guarded.Run(timer.StopInternal);
        }
    }
}
