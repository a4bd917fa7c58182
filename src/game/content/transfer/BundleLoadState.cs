/// <summary>Where one download or upload stands.</summary>
public enum BundleLoadState
{
    UnLoad,
    InLoad,

    /// <summary>The last attempt failed, and another will follow.</summary>
    ReLoad,
    Finished,
}
