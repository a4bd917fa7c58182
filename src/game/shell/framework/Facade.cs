using System.Diagnostics.CodeAnalysis;
using Morvane;

/// <summary>
/// Runs commands by name and keeps the registry of managers. The registry is for the main thread. An entry whose
/// component has been destroyed is gone: a lookup drops it, and a new registration takes its name.
/// </summary>
public class Facade
{
    private static readonly OrderedDictionary<string, object> m_Managers = [];
    private static SceneObject? m_GameManager;
    private IController m_controller;

    protected Facade() => InitFramework();

    /// <summary>The hub: the active scene object that carries the managers.</summary>
    public SceneObject? AppGameManager =>
        m_GameManager != null ? m_GameManager : m_GameManager = SceneObject.Find(AppConst.AppName);

    public virtual void RegisterCommand(string commandName, Type commandType) =>
        m_controller.RegisterCommand(commandName, commandType);

    public virtual void RemoveCommand(string commandName) => m_controller.RemoveCommand(commandName);

    public virtual bool HasCommand(string commandName) => m_controller.HasCommand(commandName);

    public void RegisterMultiCommand(Type commandType, params string[] commandNames)
    {
        foreach (var name in commandNames)
            RegisterCommand(name, commandType);
    }

    public void RemoveMultiCommand(params string[] commandNames)
    {
        foreach (var name in commandNames)
            RemoveCommand(name);
    }

    public void SendMessageCommand(string message, object? body = null) =>
        m_controller.ExecuteCommand(new Message(message, body));

    public void AddManager(string typeName, object obj) => Register(typeName, obj);

    public bool AddManager(string typeName, Component c) => Register(typeName, c);

    /// <summary>The manager of that name, added to the hub when there is none yet.</summary>
    public T AddManager<T>(string typeName) where T : Component
    {
        var registered = GetManager<T>(typeName);
        if (registered != null)
            return registered;

        var hub = AppGameManager;
        if (hub == null)
            throw new InvalidOperationException($"No active object \"{AppConst.AppName}\" to add {typeName} to.");

        var manager = hub.Add<T>();
        AddManager(typeName, manager);
        return manager;
    }

    [LiveOnly]
    public T? GetManager<T>(string typeName) where T : class => (T?)Live(typeName);

    public void RemoveManager(string typeName)
    {
        if (m_Managers.Remove(typeName, out var manager) && manager as Component != null)
            ((Component)manager).Destroy();
    }

    public void RemoveAllManager()
    {
        foreach (var name in m_Managers.Keys.ToArray())
            RemoveManager(name);
    }

    [MemberNotNull(nameof(m_controller))]
    protected virtual void InitFramework() => m_controller ??= Controller.Instance;

    private static bool Register(string name, object manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        if (Live(name) is not null)
            return false;

        m_Managers[name] = manager;
        return true;
    }

    // The managers' last hooks still reach one another through here, so an entry goes once its component is
    // destroyed, not when that begins: quitting unloads the scripts' network module through the Lua host.
    [SuppressMessage("Engine", "KEL001", Justification = "An entry that is set but destroyed is the one looked for.")]
    private static object? Live(string name)
    {
        var entry = m_Managers.GetValueOrDefault(name);
        if (entry is EngineObject && ((EngineObject)entry).IsDestroyed)
        {
            m_Managers.Remove(name);
            return null;
        }

        return entry;
    }
}
