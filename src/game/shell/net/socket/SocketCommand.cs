using Kelmor.Game;
using Morvane;
using MorvaneMsg;

/// <summary>Hands one socket event to the scripts.</summary>
public class SocketCommand : ControllerCommand
{
    public override void Execute(IMessage message)
    {
        if (message.Body is null)
            return;

        var (id, buffer) = (KeyValuePair<int, ByteBuffer>)message.Body;
        ShellCalls.SocketEvent.Call(id, buffer);
    }
}
