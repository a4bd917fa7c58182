/// <summary>The bytes of one bundle that are on the device, and its size.</summary>
public sealed class DownLoadFileInfo(long downloadSize, long totalSize)
{
    public long downloadSize { get; private set; } = downloadSize;

    public long totalSize { get; private set; } = totalSize;

    internal void Set(long had, long total) => (downloadSize, totalSize) = (had, total);
}
