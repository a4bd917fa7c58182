using Kelmor.Game;

/// <summary>Brings the ad mediation's callbacks to the main thread. It makes its own object if need be.</summary>
public sealed class PELNOMainThreadDispatcher : WorkDispatcher
{
    private const string ObjectName = "PELNOThreadDispatcher";

    private static PELNOMainThreadDispatcher? _instance;

    /// <summary>Only the main thread can make one, so call <see cref="Initialize"/> before others come here.</summary>
    public static PELNOMainThreadDispatcher Instance => _instance != null
        ? _instance
        : _instance = ComponentSingletons.FindOrMake<PELNOMainThreadDispatcher>(ObjectName);

    public static void Initialize()
    {
        if (_instance != null)
            return;

        Log.Info("Initialize PELNOMainThreadDispatcher");
        ComponentSingletons.AddTo<PELNOMainThreadDispatcher>(ObjectName);
    }

    public static void RunOnMainThread(Action? a, float delayTime = 0)
    {
        // A callback that arrives while the app quits must not make scene objects from its own thread.
        if (a is null)
            return;

        var dispatcher = MainThread.IsCurrent ? Instance : _instance;
        if (dispatcher != null)
            dispatcher.AddAction(new(a, TimeProcess.After(delayTime)));
    }

    protected override void OnCreate() => ComponentSingletons.Claim(ref _instance, this, ObjectName);

    // A callback's thread reads the field without the engine's test, so it must not find the dispatcher once it goes.
    protected override void OnDestroy() => ComponentSingletons.Release(ref _instance, this);
}
