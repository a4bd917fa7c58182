namespace Morvane;

/// <summary>The ids of the connection's own events, which share the number space of the message ids.</summary>
public static class Protocal
{
    public const int Connect = 101;
    public const int Exception = 102;
    public const int Disconnect = 103;
}
