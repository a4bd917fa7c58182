namespace Zq;

/// <summary>The event bus, keyed by event name and shared by host code and scripts. Main thread only.</summary>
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
        if (!handlers.Contains(handler))
            eventList[eventName] = [.. handlers, handler];
    }

    [LuaVisible]
    public static void RemoveListener(string eventName, EventHandler? handler)
    {
        EventHandler[] rest = [.. eventList.GetValueOrDefault(eventName, []).Where(other => other != handler)];
        if (rest.Length > 0)
            eventList[eventName] = rest;
        else
            eventList.Remove(eventName);
    }

    [LuaVisible]
    public static void RemoveListener(string eventName) => eventList.Remove(eventName);

    public static void RemoveListenerAll() => eventList.Clear();

    [LuaVisible]
    public static bool HaveListener(string eventName) => eventList.ContainsKey(eventName);

    /// <summary>Calls the event's handlers in the order they were added; false when it has none.</summary>
    [LuaVisible]
    public static bool Invoke(string eventName, object?[]? objs = null)
    {
        if (!eventList.TryGetValue(eventName, out var handlers))
            return false;

        foreach (var handler in handlers)
            handler(objs);
        return true;
    }
}
