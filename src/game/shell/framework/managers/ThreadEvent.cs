/// <summary>A work item of the framework's worker thread.</summary>
public class ThreadEvent
{
    [LuaVisible] public string? Key;
    [LuaVisible] public List<object> evParams = [];

    [LuaVisible]
    public ThreadEvent()
    {
    }
}

/// <summary>A report of the framework's worker thread.</summary>
public class NotiData(string name, object? param)
{
    [LuaVisible] public string evName = name;
    [LuaVisible] public object? evParam = param;
}
