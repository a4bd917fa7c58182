namespace Kelmor.Engine;

/// <summary>Behaviour on a scene object. The engine calls the hooks that a subclass overrides, and no others.</summary>
public abstract partial class Component : EngineObject
{
    private bool created;

    /// <summary>The owner. It is set right after the constructor, before any hook.</summary>
    [LiveOnly(WithOwner = true)]
    public SceneObject SceneObject { get; private set; } = null!;

    [LiveOnly(WithOwner = true)]
    public Transform Transform => SceneObject.Transform;

    /// <summary>A component goes by its object's name.</summary>
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled on an active object: true between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The hooks that this component's class overrides.</summary>
    internal Hooks Overrides { get; private set; }

    /// <summary>The per-frame lists that hold this component at present.</summary>
    internal Hooks Listed { get; set; }

    [LiveOnly]
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    [LiveOnly]
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetInChildren<T>(includeInactive);

    [LiveOnly]
    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Each frame, for drawing with <see cref="Overlay"/>.</summary>
    protected virtual void OnOverlay() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        SceneObject = owner;
        Overrides = ComponentKind.Of(GetType()).Overrides;
        OnAttached();
    }

    /// <summary>Runs whichever hooks bring the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            StopRoutines();
        }
        else if (!created && !IsDying)
        {
            created = true;
            Guarded.Run(this, static self => self.OnCreate());
        }

        bool running = Enabled && SceneObject.ActiveInHierarchy && !IsDying;
        if (running == IsRunning)
            return;

        IsRunning = running;
        HookLists.Track(this);
        Guarded.Run(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunStart() => OnStart();

    internal void RunPhysicsStep() => OnPhysicsStep();

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void RunOverlay() => OnOverlay();

    internal void RunFocus(bool focused) => OnFocus(focused);

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunQuit() => OnQuit();

    /// <summary>Destruction may overtake a switching off that has not reached this component yet.</summary>
    internal void RunLastHooks()
    {
        Refresh();
        if (!created)
            return;

        created = false;
        Guarded.Run(this, static self => self.OnDestroy());
    }

    /// <summary>As soon as the component has its object, be that inactive or part of a template.</summary>
    private protected virtual void OnAttached() { }

    private protected override void Dismantle()
    {
        RunLastHooks();
        SignalBase.ClearAll(this);
        StopRoutines();
        SceneObject.Detach(this);
    }
}
