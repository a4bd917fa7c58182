using System.Runtime.CompilerServices;

namespace Kelmor.Engine;

/// <summary>
/// Where a holder lets go of a callback that it was handed, so that whoever made the callback can free what it holds
/// at once, not when the collector happens to find it.
/// </summary>
public static class HeldCallbacks
{
    private static readonly ConditionalWeakTable<Delegate, object> Held = [];

    // What was let go during a raise, kept until the outermost raise ends.
    private static readonly Queue<Delegate> Waiting = [];
    private static int raises;

    /// <summary>Told of each callback that is held no more; set by whoever makes callbacks that hold something.</summary>
    public static Action<Delegate>? LetGo { get; set; }

    /// <summary>
    /// Makes <paramref name="callback"/> the holder of what it calls: another callback, or something to dispose.
    /// Releasing the callback releases that too.
    /// </summary>
    public static T Holding<T>(T callback, object? held)
        where T : Delegate
    {
        if (held is not null)
            Held.AddOrUpdate(callback, held);
        return callback;
    }

    /// <summary>
    /// Begins a raise, which ends when the result is disposed. Until then nothing is let go, so that the raise can
    /// call every listener that it started with, also one that an earlier listener removed.
    /// </summary>
    public static Raise Raising()
    {
        raises++;
        return default;
    }

    /// <summary>
    /// Lets go of a callback taken off a list, if one was, and of the equal one passed in to name it, unless it is
    /// the very same: a script's call makes a fresh one for the purpose.
    /// </summary>
    public static void Release(Delegate? taken, Delegate? passed)
    {
        Release(taken);
        if (!ReferenceEquals(taken, passed))
            Release(passed);
    }

    /// <summary>Says that the callback is held no more, and will not be called again.</summary>
    public static void Release(Delegate? callback)
    {
        if (callback is null)
            return;

        if (raises > 0)
            Waiting.Enqueue(callback);
        else
            LetGoNow(callback);
    }

    private static void LetGoNow(Delegate callback)
    {
        LetGo?.Invoke(callback);
        foreach (var part in Delegate.EnumerateInvocationList(callback))
        {
            if (!Held.TryGetValue(part, out var held) || !Held.Remove(part))
                continue;

            if (held is Delegate inner)
                Release(inner);
            else
                (held as IDisposable)?.Dispose();
        }
    }

    private static void EndRaise()
    {
        if (--raises > 0)
            return;

        // Taken out one at a time, so that a raise begun by what is let go here lets go of each only once.
        while (Waiting.TryDequeue(out var callback))
            LetGoNow(callback);
    }

    /// <summary>A raise under way; see <see cref="Raising"/>.</summary>
    public readonly struct Raise : IDisposable
    {
        public void Dispose() => EndRaise();
    }
}
