/// <summary>What a message of the content update reports or asks. The scripts rely on the numbers.</summary>
[LuaVisible]
public enum BundleCode
{
    None,
    Start,
    NetUnavailable,
    MobileSignals,
    NewUpdate,
    DecompressStart,
    Decompressing,
    DecompressDone,
    ResourceLost,
    MemoryFull,
    DiskFull,
    DownloadStart,
    Downloading,
    DownloadDone,
    DownloadCancel,
    DataLoadStart,
    DataLoading,
    DataLoadDone,
    AllDone = 19,
    DownloadMap,
    DownloadMaping,
    DownloadMapFinish,
}
