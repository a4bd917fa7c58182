/// <summary>When a bundle that the device does not have yet is fetched.</summary>
public enum BundleForm
{
    /// <summary>By the update at start-up.</summary>
    Client = 1,

    /// <summary>When a script asks for it.</summary>
    Server = 2,
}
