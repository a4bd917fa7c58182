/// <summary>A work item of the framework's worker thread.</summary>
public class ThreadEvent
{
    public string? Key;
    public List<object> evParams = [];
}

/// <summary>A report of the framework's worker thread.</summary>
public class NotiData(string name, object? param)
{
    public string evName = name;
    public object? evParam = param;
}
