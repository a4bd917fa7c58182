/*
 * Keeps two maps under one lock: message name to command type, and view to the names it listens
 * for. ExecuteCommand copies what it needs out of them under the lock and calls the receivers
 * after letting go, so a slow handler holds up no other thread and may itself change the maps. A
 * name with a command does not reach the views.
 */
using System.Diagnostics.CodeAnalysis;
using MorvaneMsg;

/// <summary>The process's message router. Any thread may use it; commands and views run outside its lock.</summary>
public class Controller : IController
{
    private readonly Lock m_syncRoot = new();
    private Dictionary<string, Type> m_commandMap;
    private Dictionary<IView, List<string>> m_viewCmdMap;

    protected Controller() => InitializeController();

    public static IController Instance { get; } = new Controller();

    public virtual void ExecuteCommand(IMessage message)
    {
        Type? commandType;
        IView[] views = [];
        lock (m_syncRoot)
        {
            if (!m_commandMap.TryGetValue(message.Name, out commandType))
                views = [.. m_viewCmdMap.Where(pair => pair.Value.Contains(message.Name)).Select(pair => pair.Key)];
        }

        // CreateInstance needs a public parameterless constructor and throws without one. A type
        // that is not an ICommand is passed over silently, and the views are not told either.
        if (commandType is not null && Activator.CreateInstance(commandType) is ICommand command)
            command.Execute(message);
        foreach (var view in views)
            view.OnMessage(message);
    }

    public virtual void RegisterCommand(string messageName, Type commandType)
    {
        lock (m_syncRoot)
            m_commandMap[messageName] = commandType;
    }

    public virtual void RegisterViewCommand(IView view, string[] commandNames)
    {
        lock (m_syncRoot)
        {
            // A later call adds just the names still missing: ["A", "B"] on top of ["A"] gives
            // ["A", "B"], so the view hears B once.
            if (m_viewCmdMap.TryGetValue(view, out var names))
                names.AddRange([.. commandNames.Except(names)]);
            else
                m_viewCmdMap[view] = [.. commandNames];
        }
    }

    public virtual bool HasCommand(string messageName)
    {
        lock (m_syncRoot)
            return m_commandMap.ContainsKey(messageName);
    }

    public virtual void RemoveCommand(string messageName)
    {
        lock (m_syncRoot)
            m_commandMap.Remove(messageName);
    }

    public virtual void RemoveViewCommand(IView view, string[] commandNames)
    {
        lock (m_syncRoot)
        {
            foreach (var name in commandNames)
                m_viewCmdMap.GetValueOrDefault(view)?.Remove(name);
        }
    }

    /// <summary>
    /// Runs from the constructor, before the body of a derived class's constructor, so an override
    /// must set both maps and cannot rely on that body.
    /// </summary>
    [MemberNotNull(nameof(m_commandMap), nameof(m_viewCmdMap))]
    protected virtual void InitializeController()
    {
        m_commandMap = [];
        m_viewCmdMap = new(ReferenceEqualityComparer.Instance);
    }
}
