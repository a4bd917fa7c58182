namespace Zq;

/// <summary>
/// The event bus, keyed by event name and shared by host code and scripts. Main thread only. A handler that is
/// removed, or added again while it listens, is let go, so that a script's function is freed with it.
/// </summary>
public static class EventManager
{
    // An event's array is replaced, never changed, so a dispatch calls the handlers it began with.
    private static readonly Dictionary<string, EventHandler[]> eventList = [];

    [LuaVisible]
    public delegate void EventHandler(object?[]? objs);

    [LuaVisible]
    public static void AddListener(string eventName, EventHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var handlers = eventList.GetValueOrDefault(eventName, []);
        // An equal one listens already: the one passed in, made afresh to name it, is let go.
        if (Array.Find(handlers, handler.Equals) is not { } listening)
            eventList[eventName] = [.. handlers, handler];
        else if (!ReferenceEquals(listening, handler))
            HeldCallbacks.Release(handler);
    }

    [LuaVisible]
    public static void RemoveListener(string eventName, EventHandler? handler)
    {
        var handlers = eventList.GetValueOrDefault(eventName, []);
        EventHandler[] rest = [.. handlers.Where(other => other != handler)];
        if (rest.Length > 0)
            eventList[eventName] = rest;
        else
            eventList.Remove(eventName);
        HeldCallbacks.Release(Array.Find(handlers, other => other == handler), handler);
    }

    [LuaVisible]
    public static void RemoveListener(string eventName)
    {
        if (eventList.Remove(eventName, out var handlers))
            LetGo(handlers);
    }

    public static void RemoveListenerAll()
    {
        EventHandler[][] all = [.. eventList.Values];
        eventList.Clear();
        foreach (var handlers in all)
            LetGo(handlers);
    }

    [LuaVisible]
    public static bool HaveListener(string eventName) => eventList.ContainsKey(eventName);

    /// <summary>Calls the event's handlers in the order they were added; false when it has none.</summary>
    [LuaVisible]
    public static bool Invoke(string eventName, object?[]? objs = null)
    {
        if (!eventList.TryGetValue(eventName, out var handlers))
            return false;

        using var raise = HeldCallbacks.Raising();
        foreach (var handler in handlers)
            handler(objs);
        return true;
    }

    private static void LetGo(EventHandler[] handlers)
    {
        foreach (var handler in handlers)
            HeldCallbacks.Release(handler);
    }
}
