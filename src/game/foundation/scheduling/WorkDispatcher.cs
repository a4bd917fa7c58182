namespace Kelmor.Game;

/// <summary>
/// A queue that any thread adds to and the main thread works off once a frame, newest first. Work that fails is
/// logged and dropped; work queued during a pass waits for the next.
/// </summary>
public abstract class WorkDispatcher : Component
{
    private readonly List<ActionInfo> actions = [];
    private readonly Stack<Action> due = [];

    public void AddAction(ActionInfo a)
    {
        lock (actions)
            actions.Add(a);
    }

    protected sealed override void OnUpdate()
    {
        TakeDueWork();
        while (due.TryPop(out var work))
            Guarded.Run(work);
    }

    private void TakeDueWork()
    {
        lock (actions)
        {
            var waiting = 0;
            for (var i = 0; i < actions.Count; i++)
            {
                if (actions[i].time.leftTime > 0)
                    actions[waiting++] = actions[i];
                else
                    due.Push(actions[i].action);
            }
            actions.RemoveRange(waiting, actions.Count - waiting);
        }
    }

    public readonly record struct ActionInfo(Action action, TimeProcess time);

    /// <summary>A delay of whole milliseconds in real time, and the moment at which it began.</summary>
    public readonly record struct TimeProcess(double latestTime, long serverTime)
    {
        public long leftTime => Math.Max(serverTime - Milliseconds((float)(Time.RealInstant - latestTime)), 0);

        /// <summary>A delay that begins now.</summary>
        public static TimeProcess Set(long serverTime) => new(Time.RealInstant, serverTime);

        public static TimeProcess After(float seconds) => seconds > 0 ? Set(Milliseconds(seconds)) : default;

        private static long Milliseconds(float seconds) => (long)(seconds * 1000);
    }
}
