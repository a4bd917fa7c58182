using Morvane;

/// <summary>The base of the framework's components: the facade and each manager are a property away.</summary>
[LuaVisible]
public class Base : Component
{
    protected AppFacade facade => field ??= AppFacade.Instance;

    protected static void RegisterMessage(IView view, List<string>? messages)
    {
        if (messages is { Count: > 0 })
            Controller.Instance.RegisterViewCommand(view, [.. messages]);
    }

    protected static void RemoveMessage(IView view, List<string>? messages)
    {
        if (messages is { Count: > 0 })
            Controller.Instance.RemoveViewCommand(view, [.. messages]);
    }

    private T? Cached<T>(ref T? cache, string name) where T : Manager =>
        cache != null ? cache : cache = facade.GetManager<T>(name);
}
