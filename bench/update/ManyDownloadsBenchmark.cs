/*
 * Compares downloads of 5,000 and 500 equally small bundles: ten times as many may take at most
 * twelve times as long.
 */
namespace Kelmor.Bench;

public sealed class ManyDownloadsBenchmark : TransferBenchmark
{
    protected override void Measure()
    {
        double few = Download(Publish(500, size: 2000)).Seconds;
        double many = Download(Publish(5000, size: 2000)).Seconds;
        ReportRatio("5,000 small bundles, to 500", many, few, atMost: 12);
    }
}
