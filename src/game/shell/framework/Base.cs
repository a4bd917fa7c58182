/*
 * Gives components lazy access to the facade and its managers. Each manager property asks the
 * facade by name through Cached and keeps the answer in its own backing field. The two message
 * helpers add and remove a view at the Controller.
 */
using Morvane;

/// <summary>The base of the framework's components: the facade and each manager are a property away.</summary>
[LuaVisible]
public class Base : Component
{
    protected AppFacade facade => field ??= AppFacade.Instance;

    [LiveOnly]
    protected LuaManager? LuaManager => Cached(ref field, ManagerName.Lua);

    [LiveOnly]
    protected PanelManager? PanelManager => Cached(ref field, ManagerName.Panel);

    [LiveOnly]
    protected ResourceManager? ResManager => Cached(ref field, ManagerName.Resource);

    [LiveOnly]
    protected NetworkManager? NetManager => Cached(ref field, ManagerName.Network);

    [LiveOnly]
    protected Morvane.TimerManager? TimerManager => Cached(ref field, ManagerName.Timer);

    [LiveOnly]
    protected ThreadManager? ThreadManager => Cached(ref field, ManagerName.Thread);

    [LiveOnly]
    protected ObjectPoolManager? ObjPoolManager => Cached(ref field, ManagerName.ObjectPool);

    [LiveOnly]
    protected LuaGameManager? LuaGameManager => Cached(ref field, ManagerName.Game);

    /// <summary>
    /// A null or empty list does nothing. The names are copied, so later changes to the caller's
    /// list do not reach the Controller.
    /// </summary>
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

    /// <summary>
    /// A null is not kept: a manager read before it is registered is asked for again next time. A
    /// destroyed one also compares equal to null, so its replacement under the same name is found.
    /// </summary>
    [LiveOnly]
    private T? Cached<T>(ref T? cache, string name) where T : Manager =>
        cache != null ? cache : cache = facade.GetManager<T>(name);
}
