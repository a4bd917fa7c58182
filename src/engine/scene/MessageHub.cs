using System.Collections.Immutable;

namespace Kelmor.Engine;

/// <summary>Messages by name, between parts of the game that do not know each other.</summary>
public static class MessageHub
{
    private static readonly Dictionary<string, ImmutableArray<Action<object?>>> Listeners = [];

    public static void Listen(string name, Action<object?> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var listed = Of(name).IndexOf(listener);
        if (listed < 0)
            Listeners[name] = Of(name).Add(listener);
        else if (!ReferenceEquals(Of(name)[listed], listener))
            HeldCallbacks.Release(listener); // A listener is heard once; this equal one, made for the call, is not kept.
    }

    public static void Unlisten(string name, Action<object?> listener)
    {
        var listed = Of(name).IndexOf(listener);
        if (listed < 0)
        {
            HeldCallbacks.Release(listener);
            return;
        }

        var taken = Of(name)[listed];
        Listeners[name] = Of(name).RemoveAt(listed);
        HeldCallbacks.Release(taken, listener);
    }

    /// <summary>Calls the listeners at once, oldest first. One that fails is logged, and the rest still hear.</summary>
    public static void Send(string name, object? data = null)
    {
        foreach (var listener in Of(name))
        {
            if (Of(name).Contains(listener))
                Guarded.Run(data, listener);
        }
    }

    private static ImmutableArray<Action<object?>> Of(string name) => Listeners.GetValueOrDefault(name, []);
}
