/*
 * Carries a name fixed at construction, and a body and type that one receiver may replace for the
 * next.
 */
using MorvaneMsg;

public class Message(string name, object? body = null, string? type = null) : IMessage
{
    public virtual string Name => name;

    public virtual object? Body { get; set; } = body;

    public virtual string? Type { get; set; } = type;

    public override string ToString() => $"Notification Name: {Name}\nBody:{Body ?? "null"}\nType:{Type ?? "null"}";
}
