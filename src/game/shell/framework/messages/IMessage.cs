namespace MorvaneMsg;

/// <summary>What the facade sends to a command, or to the views that asked for its name.</summary>
public interface IMessage
{
    string Name { get; }

    object? Body { get; set; }

    string? Type { get; set; }

    string ToString();
}
