using System.Collections;
using System.Reflection;

namespace Kelmor.Engine;

public abstract partial class Component
{
    /// <summary>Each routine remembers this value, so raising it stops them all without a list.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait. It goes on while the component is disabled, and stops when the
    /// object is switched off or the component destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls the method of that name after a delay in game time, if the component still exists.</summary>
    public void CallAfter(string method, float seconds) => DelayedCalls.Add(this, method, seconds, interval: null);

    public void CallRepeating(string method, float firstDelay, float interval) =>
        DelayedCalls.Add(this, method, firstDelay, interval);

    /// <summary>As the call without a reach, for a caller that may call only the methods that the reach admits.</summary>
    public void CallAfter(string method, float seconds, Func<MethodInfo, bool> reach) =>
        DelayedCalls.Add(this, method, seconds, interval: null, reach);

    /// <inheritdoc cref="CallAfter(string, float, Func{MethodInfo, bool})"/>
    public void CallRepeating(string method, float firstDelay, float interval, Func<MethodInfo, bool> reach) =>
        DelayedCalls.Add(this, method, firstDelay, interval, reach);

    /// <summary>Cancels the pending calls of one method, or of all.</summary>
    public void CancelCalls(string? method = null) => DelayedCalls.Cancel(this, method);

    public bool IsCallPending(string? method = null) => DelayedCalls.IsPending(this, method);
}
