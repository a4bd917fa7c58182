/*
 * The shared course of the download benchmarks. Run starts the services and a local host, makes
 * one download as a warm-up and then calls the subclass's Measure. Measure puts bundles on the
 * host with Publish and hands the version it returns to Download, which runs frames until the
 * updater is done and returns the time, the longest frame and the growth in memory.
 */
using System.Diagnostics;
using Kelmor.App;
using Kelmor.Builder;
using Kelmor.Game;
using Kelmor.Services;

namespace Kelmor.Bench;

/// <summary>Updates from a loopback host, with frames at their real pace of 60 a second.</summary>
public abstract class TransferBenchmark : Benchmark
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// One updater serves all downloads of a run, so Download has to reset it each time.
    /// </summary>
    private readonly BundleManager updater = new SceneObject().Add<BundleManager>();

    protected string HostFolder => $"{Sandbox}/host";

    public sealed override void Run()
    {
        Directory.CreateDirectory(HostFolder);
        using var services = new DesktopServices(new());
        using var host = new LocalContentHost(HostFolder);
        GameSettings.Current.Content.Host = host.Url;

        // Once for the compiler and the host to settle.
        Download(Publish(count: 200, size: 100_000));
        Measure();
    }

    protected abstract void Measure();

    /// <summary>Puts bundles named 0, 1, 2 and so on on the host, and answers their version.</summary>
    protected string Publish(int count, int size)
    {
        // The bundles differ in name only. Random bytes hardly compress, so the size asked for is
        // about the size sent.
        var bytes = new byte[size];
        Random.Shared.NextBytes(bytes);
        var files = Enumerable.Range(0, count).Select(i => new PublishedFile($"{i}", bytes, Delivery.AtStartUp));
        return Publisher.Publish([.. files], Player.StreamingFolder, HostFolder, Player.Version);
    }

    /// <summary>From asking for the hotpatch config to the last bundle in its place.</summary>
    protected (double Seconds, double LongestFrame, long ExtraBytes) Download(string version)
    {
        // Bundles and configs left from the download before would make this one look partly done.
        if (Directory.Exists(BundleUtils.LocalFolder))
            BundleUtils.DeleteFolder(BundleUtils.LocalFolder);
        updater.LocalBundleConfigs = [];
        // Set before the state changes, as the loop below runs only while it is true.
        updater.IsDownloadBundleRes = true;

        // Garbage from earlier work would raise the starting figure and hide growth.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        long before = Environment.WorkingSet, peak = before;
        double longest = 0;
        double seconds = SecondsOnce(() =>
        {
            updater.ChangeState(BundleState.LoadHotpatchConfig);
            for (var frame = Stopwatch.StartNew(); updater.IsDownloadBundleRes; frame.Restart())
            {
                longest = Math.Max(longest, SecondsOnce(Frame));
                peak = Math.Max(peak, Environment.WorkingSet);
                // A frame that took 5 ms sleeps for the other 11.7 ms, and one over its time goes
                // straight on. The sleep is not part of the longest frame.
                if (FrameTime - frame.Elapsed is { Ticks: > 0 } rest)
                    Thread.Sleep(rest);
            }
        });

        // A download that stopped early would otherwise count as a fast one.
        if (updater.ServerBundleVersion != version
            || updater.LocalBundleConfigs.Count != updater.ServerBundleConfigs.Count)
            throw new InvalidOperationException("Not every bundle has arrived.");
        return (seconds, longest, peak - before);
    }
}
