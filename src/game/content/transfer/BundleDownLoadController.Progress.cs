public sealed partial class BundleDownLoadController
{
    private readonly Dictionary<string, DownLoadFileInfo> files = [];

    // Kept up with every change, so that a chunk costs the same among five bundles as among five thousand. Wide
    // enough for any number of declared sizes, each up to the largest long.
    private Int128 bytesHad, bytesInTotal;

    /// <summary>Every bundle of the run by name, the finished ones included.</summary>
    public IReadOnlyDictionary<string, DownLoadFileInfo> DownLoadFiles => files;

    public float Progress { get; set; }

    public long HasDownloadSize { get; set; }

    public long TotalDownloadSize { get; set; }

    public long LeftDownloadSize => TotalDownloadSize - HasDownloadSize;

    public void SetFileToDownLoadFiles(string name, long downloadSize, long totalSize)
    {
        if (!files.TryGetValue(name, out var file))
            files[name] = file = new(0, 0);

        bytesHad += (Int128)downloadSize - file.downloadSize;
        bytesInTotal += (Int128)totalSize - file.totalSize;
        file.Set(downloadSize, totalSize);
    }

    /// <summary>Brings the two sizes and <see cref="Progress"/> up to date.</summary>
    public void RefreshProgressInfo()
    {
        // A total past the largest long reads as that: more than any device holds, and never negative.
        (HasDownloadSize, TotalDownloadSize) = (AtMostLong(bytesHad), AtMostLong(bytesInTotal));
        Progress = TotalDownloadSize > 0 ? (float)HasDownloadSize / TotalDownloadSize : 0;
    }

    private static long AtMostLong(Int128 bytes) => (long)Int128.Min(bytes, long.MaxValue);

    private void ClearProgress()
    {
        files.Clear();
        (bytesHad, bytesInTotal) = (0, 0);
        RefreshProgressInfo();
    }
}
