/*
 * Writes one marker line at error level, and only when Util.CheckEnvironment() returns true.
 */
using Morvane;
using MorvaneMsg;

public class RebootCommand : ControllerCommand
{
    public override void Execute(IMessage message)
    {
        if (Util.CheckEnvironment())
            Log.Error("------------------RebootCommand-------------------");
    }
}
