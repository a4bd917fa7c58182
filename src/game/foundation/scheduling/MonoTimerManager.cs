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
        foreach (var timer in running.Keys.ToArray())
        {
            StopTimer(timer);
            if (timer.Enabled)
                Guarded.Run(timer.StopInternal);
        }
    }
}
