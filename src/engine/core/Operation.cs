namespace Kelmor.Engine;

/// <summary>Work that takes frames, and changes state on the main thread. A routine yields it to wait.</summary>
public abstract class Operation
{
    private Action? completed;

    /// <summary>Raised once; a handler added afterwards runs at once.</summary>
    public event Action Completed
    {
        add
        {
            if (IsDone)
                value();
            else
                completed += value;
        }

        remove => completed -= value;
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected set; }

    protected void Complete()
    {
        if (IsDone)
            return;

        (IsDone, Progress) = (true, 1);
        foreach (var handler in Delegate.EnumerateInvocationList(completed))
            Guarded.Run(handler);
        completed = null;
    }
}
