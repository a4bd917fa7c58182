using System.Diagnostics.CodeAnalysis;
using Morvane;

/// <summary>Runs commands by name and keeps the registry of managers. The registry is for the main thread.</summary>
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
    [SuppressMessage("Engine", "KEL001", Justification = "Lookups and hierarchy links yield live objects only.")]
    public T AddManager<T>(string typeName) where T : Component
    {
        if (GetManager<T>(typeName) is { } registered)
            return registered;

        var hub = AppGameManager
            ?? throw new InvalidOperationException($"No active object \"{AppConst.AppName}\" to add {typeName} to.");
        var manager = hub.Add<T>();
        AddManager(typeName, manager);
        return manager;
    }

    public T? GetManager<T>(string typeName) where T : class => (T?)m_Managers.GetValueOrDefault(typeName);

    public void RemoveManager(string typeName)
    {
        if (m_Managers.Remove(typeName, out var manager) && manager is Component component)
            component.Destroy();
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
        return m_Managers.TryAdd(name, manager);
    }
}
