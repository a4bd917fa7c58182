namespace Kelmor.Engine;

/// <summary>A component with a counterpart in the simulation, which catches up before each step and query.</summary>
public abstract class PhysicsComponent : Component
{
    private bool queued;
    private bool stale;

    private protected PhysicsComponent()
    {
    }

    internal Body? Body { get; private protected set; }

    protected override void OnEnable()
    {
        Transform.Moved += OnMoved;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= OnMoved;
        Invalidate();
    }

    /// <summary>Has the counterpart built anew.</summary>
    internal void Invalidate()
    {
        stale = true;
        Enqueue();
    }

    internal void CatchUp(Simulation simulation)
    {
        var rebuild = stale;
        queued = stale = false;
        CatchUp(simulation, rebuild);
    }

    private protected abstract void CatchUp(Simulation simulation, bool rebuild);

    /// <summary>Whether the simulation moves this itself, and so need not be told of its own moves.</summary>
    private protected abstract bool IsSimulated { get; }

    private protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Invalidate();
    }

    private void OnMoved()
    {
        // Reading the pose has the transform report its next move as well.
        if (IsSimulated && Physics.Simulation is { IsMovingObjects: true })
            _ = Transform.Version;
        else
            Enqueue();
    }

    private void Enqueue()
    {
        if (queued)
            return;

        queued = true;
        Physics.Changed.Enqueue(this);
    }
}
