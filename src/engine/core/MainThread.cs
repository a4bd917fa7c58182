using System.Collections.Concurrent;

namespace Kelmor.Engine;

/// <summary>The way back to the thread that runs the frames. An <c>await</c> in game code returns through it.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted = [];

    private static Thread? thread;

    public static bool IsCurrent => Thread.CurrentThread == thread;

    /// <summary>Makes the calling thread the main thread.</summary>
    public static void Claim()
    {
        thread = Thread.CurrentThread;
        SynchronizationContext.SetSynchronizationContext(new Context());
    }

    /// <summary>Runs an action at the start of the next frame. Callable from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue((static action => ((Action)action!)(), action));

    /// <summary>What this work posts in turn waits for the next frame.</summary>
    internal static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var work); left--)
            Guarded.Run(work, static work => work.Callback(work.State));
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

        public override void Send(SendOrPostCallback d, object? state) =>
            throw new NotSupportedException("Blocking on the main thread invites deadlock; post the work instead.");

        public override SynchronizationContext CreateCopy() => this;
    }
}
