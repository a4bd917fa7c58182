/// <summary>The states of the content update, in the order of a full run.</summary>
public enum BundleState
{
    None,
    CheckForceUpdate,
    Decompress,
    LoadLocalConfig,
    LoadHotpatchConfig,
    LoadServerConfig,
    CompareBundleConfig,
    DeleteUselessFiles,
    CheckNetWork,
    DownloadBundleFiles,
    BundlesComplete,
    LoadBundleFiles,
    Finished,
}
