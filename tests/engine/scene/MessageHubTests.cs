/*
 * Checks one message hub send in which a listener removes another, one throws and one is
 * registered twice.
 */
namespace Kelmor.Tests.EngineTests;

public class MessageHubTests : EngineTest
{
    [Fact]
    public void Listeners_hear_once_in_order_through_failures_and_removals()
    {
        List<object?> heard = [];
        Action<object?> removed = _ => heard.Add("removed");
        MessageHub.Listen("Bell", _ => MessageHub.Unlisten("Bell", removed));
        MessageHub.Listen("Bell", _ => throw new InvalidOperationException("cracked"));
        MessageHub.Listen("Bell", removed);
        MessageHub.Listen("Bell", heard.Add);
        MessageHub.Listen("Bell", heard.Add);

        // Names are case-sensitive, so 1 reaches nobody. The second send yields a single 2, since
        // the doubled listener counts once.
        MessageHub.Send("bell", 1);
        MessageHub.Send("Bell", 2);

        Assert.Equal([2], heard);
        Assert.Contains("cracked", Assert.Single(Errors));
    }
}
