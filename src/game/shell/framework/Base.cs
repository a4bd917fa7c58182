using Morvane;

/// <summary>The base of the framework's components: the facade and each manager are a property away.</summary>
[LuaVisible]
public class Base : Component
{
    protected AppFacade facade => field ??= AppFacade.Instance;

    protected LuaManager? LuaManager => Cached(ref field, ManagerName.Lua);

    protected PanelManager? PanelManager => Cached(ref field, ManagerName.Panel);

    protected ResourceManager? ResManager => Cached(ref field, ManagerName.Resource);

    protected NetworkManager? NetManager => Cached(ref field, ManagerName.Network);

    protected Morvane.TimerManager? TimerManager => Cached(ref field, ManagerName.Timer);

    protected ThreadManager? ThreadManager => Cached(ref field, ManagerName.Thread);

    protected ObjectPoolManager? ObjPoolManager => Cached(ref field, ManagerName.ObjectPool);

    protected LuaGameManager? LuaGameManager => Cached(ref field, ManagerName.Game);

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
