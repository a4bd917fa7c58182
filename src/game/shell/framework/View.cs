using MorvaneMsg;

public interface IView
{
    void OnMessage(IMessage message);
}

/// <summary>A framework component that can be registered for messages.</summary>
public class View : Base, IView
{
    [LuaVisible]
    public virtual void OnMessage(IMessage message)
    {
    }
}
