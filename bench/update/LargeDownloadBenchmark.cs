/*
 * Times the download of 256 MB in 200 bundles against curl and md5sum on the same published files,
 * and also reports the longest frame and the growth in memory that Download returns.
 */
namespace Kelmor.Bench;

public sealed class LargeDownloadBenchmark : TransferBenchmark
{
    private const int Count = 200, Megabyte = 1 << 20;

    protected override void Measure()
    {
        string version = Publish(Count, size: 256 * Megabyte / Count);
        // curl itself expands [0-199] into the 200 names that Publish gave.
        string addresses = BundleUtils.GetDownLoadFileURL(version, $"[0-{Count - 1}]");
        string folder = Directory.CreateDirectory($"{Sandbox}/curl").FullName;
        double yardstick = SecondsOnce(() =>
            Shell.Run(folder, $"curl -sSf --noproxy '*' -O '{addresses}' && md5sum * > /dev/null"));

        var (seconds, longestFrame, extraBytes) = Download(version);
        ReportRatio("256 MB in 200 bundles, to curl and md5sum", seconds, yardstick, atMost: 2);
        Report("Its longest frame", longestFrame * 1000, atMost: 50, " ms");
        Report("Its extra memory, the host's included", (double)extraBytes / Megabyte, atMost: 64, " MB");
    }
}
