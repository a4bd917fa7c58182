public sealed partial class BundleDownLoadController
{
    private readonly Dictionary<string, DownLoadFileInfo> files = [];

    // Kept up with every change, so that a chunk costs the same among five bundles as among five thousand.
    private long bytesHad, bytesInTotal;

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

        bytesHad += downloadSize - file.downloadSize;
        bytesInTotal += totalSize - file.totalSize;
        file.Set(downloadSize, totalSize);
    }

    /// <summary>Brings the two sizes and <see cref="Progress"/> up to date.</summary>
    public void RefreshProgressInfo()
    {
        (HasDownloadSize, TotalDownloadSize) = (bytesHad, bytesInTotal);
        Progress = bytesInTotal > 0 ? (float)bytesHad / bytesInTotal : 0;
    }

    private void ClearProgress()
    {
        files.Clear();
        (bytesHad, bytesInTotal) = (0, 0);
        RefreshProgressInfo();
    }
}
