/*
 * Steps a stack of nested iterators from one wait to the next. Resume asks IsDue whether the
 * current wait is over, lets RunToNextWait advance the innermost iterator, and calls Finish once
 * the routine is stopped. Ending, failing and being stopped all take that one way out, which
 * completes the operation.
 */
using System.Collections;

namespace Kelmor.Engine;

/// <summary>An iterator that runs across frames. It is done when it ends, fails or is stopped.</summary>
public sealed class Routine : Operation
{
    private readonly Stack<IEnumerator> nesting = [];
    private readonly Component owner;
    /// <summary>
    /// Copied at the start; once the owner's RoutineEpoch differs, the routine counts as stopped.
    /// </summary>
    private readonly int epoch;
    private bool stopped;
    private object? awaited;
    private (int Frame, double Now, double RealNow) since;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        nesting.Push(steps);
    }

    private bool IsStopped => stopped || epoch != owner.RoutineEpoch;

    /// <summary>No further step runs. The routine's finally blocks run within a frame.</summary>
    public void Stop() => stopped = true;

    /// <summary>Goes on when the wait is over; without a phase, regardless.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if (!IsStopped && (phase is null || IsDue(phase.Value)))
                RunToNextWait();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Stop();
        }

        // Outside the phase test, so a stopped routine finishes at the next Resume, whatever it
        // was waiting for.
        if (IsStopped)
            Finish();
    }

    private bool IsDue(RoutinePhase phase)
    {
        // Anything yielded that is not a Wait belongs to the update phase.
        if (phase != ((awaited as Wait)?.Phase ?? RoutinePhase.Update))
            return false;
        if (phase != RoutinePhase.Update)
            return true;

        // An update wait lasts at least until the next frame. Both delays must have passed before
        // the condition is asked.
        return Time.Frame > since.Frame && awaited switch
        {
            Wait wait => Time.HasReached(since.Now + wait.GameDelay)
                && Time.HasReallyReached(since.RealNow + wait.RealDelay)
                && wait.Condition?.Invoke() != false,
            Operation operation => operation.IsDone,
            _ => true,
        };
    }

    private void RunToNextWait()
    {
        while (!IsStopped && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                // The loop goes on, so an inner iterator begins, and its outer one continues after
                // it, without losing a frame.
                nesting.Push(inner);
            }
            else
            {
                (awaited, since) = (steps.Current, (Time.Frame, Time.Now, Time.RealNow));
                return;
            }
        }

        Stop();
    }

    private void Finish()
    {
        // Innermost first, each guarded, so that a failing finally block does not keep the outer
        // ones from running.
        while (nesting.TryPop(out var steps))
            Guarded.Run(steps, static steps => (steps as IDisposable)?.Dispose());
        awaited = null;
        Complete();
    }
}
