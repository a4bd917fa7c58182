using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

/// <summary>
/// A change spread over time, and the handle to it. It starts by itself, and ends when it is done, when it is
/// stopped or with its target.
/// </summary>
public abstract partial class Tween
{
    private EngineObject? target;
    private Action? done;
    private Action? over;
    private bool finished;
    private float delay;
    private bool paused;
    private bool unscaled;

    private protected Tween() => Running.Add(this);

    /// <summary>Neither over nor paused. A tween that waits out its delay is playing.</summary>
    public bool IsPlaying => !IsOver && !paused;

    [SuppressMessage(
        "Engine", "KEL001", Justification = "Tells a target that was never set from one that has been destroyed.")]
    public bool IsOver { get => field || (target is not null && target == null); private set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Hands <paramref name="set"/> the value of every frame, and at last exactly the end value.</summary>
    public static Tween Number(float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(() => from, to, seconds, float.Lerp, set);

    public static TweenSequence Sequence() => new();

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits first. A tween of an object reads its start value only after the wait.</summary>
    public Tween After(float seconds)
    {
        delay = CheckedSeconds(seconds);
        return this;
    }

    /// <summary>Plays <paramref name="times"/> in all, or for ever when that is negative.</summary>
    public virtual Tween Repeat(int times, bool backAndForth = false) =>
        throw new InvalidOperationException("A sequence cannot repeat; repeat its steps instead.");

    /// <summary>Follows real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Stops the tween as soon as <paramref name="owner"/> is destroyed.</summary>
    public Tween EndsWith(EngineObject owner)
    {
        target = owner;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> at the end. A stopped tween never gets there.</summary>
    public Tween WhenDone(Action action)
    {
        done += action;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> once the tween is over, however it ended.</summary>
    public Tween WhenOver(Action action)
    {
        over += action;
        return this;
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => IsOver = true;

    /// <summary>Uses up time. When that ends the tween, <paramref name="seconds"/> keeps what is left over.</summary>
    internal void Advance(ref float seconds)
    {
        if (!IsPlaying)
            return;

        var waited = Math.Min(delay, seconds);
        delay -= waited;
        seconds -= waited;

        // The setter may stop the tween even in its last frame.
        if (delay > 0 || !Play(ref seconds) || IsOver)
            return;

        IsOver = true;
        done?.Invoke();
    }

    /// <summary>Once the tween is over: lets go of what it was handed, so that nothing it held outlives it.</summary>
    internal void Finish()
    {
        if (finished)
            return;

        finished = true;
        var (ended, then) = (over, done);
        (over, done) = (null, null);
        try
        {
            Guarded.Run(ended, static ended => ended?.Invoke());
        }
        finally
        {
            HeldCallbacks.Release(then);
            HeldCallbacks.Release(ended);
            LetGo();
        }
    }

    /// <summary>Returns whether the end was reached.</summary>
    private protected abstract bool Play(ref float seconds);

    /// <summary>Lets go of what this kind of tween holds besides its callbacks.</summary>
    private protected virtual void LetGo()
    {
    }

    private protected static float CheckedSeconds(float seconds) => float.IsNaN(seconds)
        ? throw new ArgumentException("A tween's time must be a number.", nameof(seconds))
        : Math.Max(seconds, 0);
}
