using System.Runtime.CompilerServices;

namespace Kelmor.Engine;

/// <summary>
/// Where a holder lets go of a callback that it was handed, so that whoever made the callback can free what it holds
/// at once, not when the collector happens to find it. A handle that stands for a callback, such as a script's
/// function passed as itself, is let go here too.
/// </summary>
public static class HeldCallbacks
{
    private static readonly ConditionalWeakTable<Delegate, object> Held = [];

    // What was let go during a raise, kept until the outermost raise ends.
    private static readonly Queue<object> Waiting = [];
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
    public static void Release(Delegate? callback) => LetGoOf(callback);

    /// <summary>Says that the handle is held no more, and disposes of it.</summary>
    public static void Release(IDisposable? handle) => LetGoOf(handle);

    /// <summary>
    /// Takes the last listener equal to <paramref name="listener"/> off the list, and lets go of it and of the one
    /// passed in to name it. An equal one added twice is still listening, and stays held.
    /// </summary>
    public static void Remove<T>(ref T? listeners, T? listener)
        where T : Delegate
    {
        T? taken = null;
        foreach (var part in Delegate.EnumerateInvocationList(listeners))
        {
            if (part.Equals(listener))
                taken = part;
        }

        listeners = (T?)Delegate.Remove(listeners, listener);
        foreach (var part in Delegate.EnumerateInvocationList(listeners))
        {
            if (ReferenceEquals(part, taken))
                taken = null;
        }

        Release(taken, listener);
    }

    private static void LetGoOf(object? held)
    {
        if (held is null)
            return;

        if (raises > 0)
            Waiting.Enqueue(held);
        else
            LetGoNow(held);
    }

    private static void LetGoNow(object held)
    {
        if (held is not Delegate callback)
        {
            (held as IDisposable)?.Dispose();
            return;
        }

        LetGo?.Invoke(callback);
        foreach (var part in Delegate.EnumerateInvocationList(callback))
        {
            if (Held.TryGetValue(part, out var inner) && Held.Remove(part))
                LetGoOf(inner);
        }
    }

    private static void EndRaise()
    {
        if (--raises > 0)
            return;

        // Taken out one at a time, so that a raise begun by what is let go here lets go of each only once.
        while (Waiting.TryDequeue(out var held))
            LetGoNow(held);
    }

    /// <summary>A raise under way; see <see cref="Raising"/>.</summary>
    public readonly struct Raise : IDisposable
    {
        public void Dispose() => EndRaise();
    }
}
