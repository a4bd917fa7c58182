using System.Collections;

/// <summary>Raises an event on the main thread after an interval of real time, once or repeatedly.</summary>
public sealed class MonoTimer
{
    private bool stopping;

    public MonoTimer(float interval, bool repeat = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval);
        (Interval, Repeat) = (interval, repeat);
    }

    public event Action? Elapsed;

    /// <summary>In seconds. A change takes effect at the next wait.</summary>
    public float Interval { get; set; }

    public bool Repeat { get; set; }

    public bool FireElapsedOnStop { get; set; } = true;

    /// <summary>Whether the timer runs. Setting it starts and stops nothing.</summary>
    public bool Enabled { get; set; }

    public void Start()
    {
        if (Enabled)
            return;

        Enabled = true;
        MonoTimerManager.Instance.StartTimer(this);
    }

    public void Stop()
    {
        // A handler that stops its own timer would otherwise be raised again without end.
        if (!Enabled || stopping)
            return;

        MonoTimerManager.Instance.StopTimer(this);
        StopInternal();
    }

    internal IEnumerator StartInternal()
    {
        do
        {
            yield return Wait.RealSeconds(Interval);
            Elapsed?.Invoke();
        }
        while (Repeat);

        MonoTimerManager.Instance.StopTimer(this);
        Enabled = false;
    }

    internal void StopInternal()
    {
        stopping = true;
        try
        {
            if (FireElapsedOnStop)
                Elapsed?.Invoke();
        }
        finally
        {
            stopping = Enabled = false;
        }
    }
}
