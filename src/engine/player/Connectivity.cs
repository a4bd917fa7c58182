namespace Kelmor.Engine;

public enum Reachability
{
    None,
    Mobile,
    Wifi,
}

/// <summary>How the device reaches the network.</summary>
public static class Connectivity
{
    /// <summary>Asked on every read, so it has to be quick.</summary>
    public static Func<Reachability> Source { get; set; } = () => Reachability.Wifi;

    public static Reachability Current => Source();
}
