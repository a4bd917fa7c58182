using MorvaneMsg;

/// <summary>Routes each message to the command of its name or, when there is none, to the views that want it.</summary>
public interface IController
{
    void RegisterCommand(string messageName, Type commandType);

    void RegisterViewCommand(IView view, string[] commandNames);

    void ExecuteCommand(IMessage message);

    void RemoveCommand(string messageName);

    void RemoveViewCommand(IView view, string[] commandNames);

    bool HasCommand(string messageName);
}
