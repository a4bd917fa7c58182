using Kelmor.Game;

/// <summary>Makes calls after a number of frames. It sleeps while none is pending.</summary>
public sealed class MethodInvoker : Component
{
    private static MethodInvoker? instance;

    // A cancelled call leaves a null until the next step, so that one call may cancel another in mid-step.
    private readonly List<ActionToCall?> actions = [];

    public delegate void Method(object?[] args);

    public static MethodInvoker Instance => instance != null
        ? instance
        : instance = ComponentSingletons.FindOrMake<MethodInvoker>("MethodInvokerInstanceObject");

    /// <summary>With 0 frames to wait the call comes in the next step; with fewer, never.</summary>
    public void CallAfterFrames(Method? actionToCall, int framesToWait, params object?[] args)
    {
        if (actionToCall is null)
            return;

        Enabled = true;
        actions.Add(new ActionToCall(actionToCall, framesToWait + 1, args));
    }

    /// <summary>Cancels the newest pending call of that method.</summary>
    public void RemoveInvokedMethod(Method? actionToRemove)
    {
        var newest = actions.FindLastIndex(call => call is { Invoked: false } && call.Action == actionToRemove);
        if (newest >= 0)
            actions[newest] = null;
    }

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
        else if (instance.SceneObject != SceneObject)
            SceneObject.Destroy();
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        for (var i = actions.Count - 1; i >= 0; i--)
            actions.GetValue(i)?.RegisterFramesPassed(1);

        actions.RemoveAll(call => call is null or { Invoked: true });
        if (actions.Count == 0)
            Enabled = false;
    }

    protected override void OnDestroy() => actions.Clear();

    /// <summary>One pending call, counting down its frames.</summary>
    public sealed class ActionToCall(Method? action, int frames, object?[] arguments)
    {
        public Method? Action => action;

        public bool Invoked { get; private set; }

        public void RegisterFramesPassed(int passed)
        {
            if (frames <= 0)
                return;

            frames -= passed;
            if (frames <= 0)
                Invoke();
        }

        public void Invoke()
        {
            if (Invoked)
                return;

            Invoked = true;
            action?.Invoke(arguments);
        }
    }
}
