/*
 * Keeps one list of calls that wait on game time. Add appends to it, Cancel only marks calls as
 * over, and RunDue runs what is due and then drops what is over. Since a pass removes nothing
 * until its end, a called method may add or cancel calls freely.
 */
using System.Reflection;

namespace Kelmor.Engine;

/// <summary>Calls of a component's method by name, due at a moment of game time.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(
        Component target, string method, float delay, float? interval, Func<MethodInfo, bool>? reach = null)
    {
        if (!MethodByName.Exists(target.GetType(), method, reach))
        {
            Log.Error($"{target} has no method \"{method}\" to call later.");
            return;
        }

        // Times that are no number count as none, as they do for destruction; such a call would never be due.
        var every = interval is { } seconds ? float.MaxNumber(seconds, 0) : (float?)null;
        Calls.Add(new Call(target, method, every, reach) { Due = Time.Now + float.MaxNumber(delay, 0) });
    }

    public static void Cancel(Component target, string? method)
    {
        // A null method matches all of the target's calls.
        foreach (var call in Calls)
            call.IsOver |= call.Matches(target, method);
    }

    public static bool IsPending(Component target, string? method)
    {
        foreach (var call in Calls)
        {
            if (!call.IsOver && call.Matches(target, method))
                return true;
        }

        return false;
    }

    public static void RunDue()
    {
        // The count is taken first, so calls added during the pass wait for the next one.
        for (int i = 0, count = Calls.Count; i < count; i++)
            Calls[i].RunIfDue();
        Calls.RemoveAll(static call => call.IsOver);
    }

    private sealed class Call(Component target, string method, float? interval, Func<MethodInfo, bool>? reach)
    {
        public double Due { get; set; }

        public bool IsOver
        {
            // A dying target ends its calls without a Cancel.
            get => field || target.IsDying;
            set;
        }

        public bool Matches(Component other, string? name) => other == target && (name is null || name == method);

        public void RunIfDue()
        {
            if (IsOver || !Time.HasReached(Due))
                return;

            // Set before the call, so that a method which cancels its own repetition is not
            // overruled afterwards.
            IsOver = interval is null;
            // Due at 1 with an interval of 0.5, a call run at 1.1 is next due at 1.5, but one run
            // at 2 is due at 2: missed turns are not made up for.
            Due = Math.Max(Due + (interval ?? 0), Time.Now);
            MethodByName.TryCall(target, method, reach: reach);
        }
    }
}
