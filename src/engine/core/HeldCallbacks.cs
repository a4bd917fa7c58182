namespace Kelmor.Engine;

/// <summary>
/// Where the engine lets go of a callback that it was handed, so that whoever made the callback can free what it
/// holds at once, not when the collector happens to find it.
/// </summary>
public static class HeldCallbacks
{
    /// <summary>Told of each callback that the engine holds no more; set by whoever makes callbacks that hold something.</summary>
    public static Action<Delegate>? LetGo { get; set; }

    internal static void Release(Delegate? callback)
    {
        if (callback is not null && LetGo is { } letGo)
            letGo(callback);
    }
}
