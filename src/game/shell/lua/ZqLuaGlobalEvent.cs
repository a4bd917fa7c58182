using Kelmor.Game;

namespace Zq;

/// <summary>Raises global events among the scripts.</summary>
public static class ZqLuaGlobalEvent
{
    public static void Brocast(string? eventName, params object?[]? args)
    {
        if (!string.IsNullOrEmpty(eventName))
            ShellCalls.Broadcast.Call(eventName, args);
    }
}
