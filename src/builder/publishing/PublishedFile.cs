namespace Kelmor.Builder;

/// <summary>How a file first reaches the device. Later changes to it always come through the update.</summary>
public enum Delivery
{
    /// <summary>Inside the app, in the pack archive.</summary>
    Shipped,

    /// <summary>From the host, before the scripts start.</summary>
    AtStartUp,

    /// <summary>From the host, when a script asks for it.</summary>
    OnDemand,
}

/// <summary>One built file, by its path below the device's content folder.</summary>
public sealed record PublishedFile(string Path, byte[] Bytes, Delivery Delivery);
