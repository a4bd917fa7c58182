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
            if (!IsDone)
            {
                completed += value;
                return;
            }

            // Run at once and never held, so it is let go as soon as it has run.
            try
            {
                value();
            }
            finally
            {
                HeldCallbacks.Release(value);
            }
        }

        remove => HeldCallbacks.Remove(ref completed, value);
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected set; }

    protected void Complete()
    {
        if (IsDone)
            return;

        (IsDone, Progress) = (true, 1);
        using (HeldCallbacks.Raising())
        {
            foreach (var handler in Delegate.EnumerateInvocationList(completed))
                Guarded.Run(handler);
        }

        // The handlers will not be called again, so whatever they hold is let go now.
        var ran = completed;
        completed = null;
        HeldCallbacks.Release(ran);
    }
}
