namespace Kelmor.Engine;

/// <summary>Destruction put off until the end of a frame, in the order it was asked for.</summary>
internal static class Destruction
{
    private static readonly PriorityQueue<EngineObject, (double Due, long Turn)> Pending = new();
    private static long turn;

    // A delay that is no number counts as none: it would sit at the head of the queue and never be due.
    public static void Schedule(EngineObject target, float delay) =>
        Pending.Enqueue(target, (Time.Now + float.MaxNumber(delay, 0), turn++));

    public static void RunDue()
    {
        while (Pending.TryPeek(out _, out var next) && Time.HasReached(next.Due))
            Guarded.Run(Pending.Dequeue(), static target => target.DestroyNow());
    }
}
