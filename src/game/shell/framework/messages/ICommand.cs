using MorvaneMsg;

/// <summary>Work that runs by name. A new command is made for each message.</summary>
public interface ICommand
{
    void Execute(IMessage message);
}

public class ControllerCommand : ICommand
{
    public virtual void Execute(IMessage message)
    {
    }
}
