/*
 * Times ZipUtils unpacking a folder against tar unpacking the same files. Run writes the files and
 * packs them both ways, then hands each unpacker to Best.
 */
namespace Kelmor.Bench;

public sealed class UnpackBenchmark : Benchmark
{
    public override void Run()
    {
        // Like real content: many scripts and some bundles.
        for (int i = 0; i < 2000; i++)
        {
            // 100 files of 1 MB and 1,900 of 8 KB make about 115 MB.
            var bytes = new byte[i % 20 == 0 ? 1 << 20 : 8 << 10];
            Random.Shared.NextBytes(bytes);
            File.WriteAllBytes($"{Directory.CreateDirectory($"{Sandbox}/Android/{i / 50}")}/{i}", bytes);
        }

        ZipUtils.PackFolder($"{Sandbox}/Android", $"{Sandbox}/Android.ab", cpuArmType: 0);
        Shell.Run(Sandbox, "tar cf Android.tar Android");

        double ours = Best(target => ZipUtils.UnPackFolder($"{Sandbox}/Android.ab", target + "/", null));
        double tar = Best(target => Shell.Run(target, "exec tar xf ../Android.tar"));
        ReportRatio("Unpacking 2,000 files of 115 MB, to tar x", ours, tar, atMost: 2);
    }

    /// <summary>
    /// Each of the five rounds unpacks into a new folder, with its making and deletion untimed. The
    /// minimum is taken because other work on the machine only adds time.
    /// </summary>
    private double Best(Action<string> unpackInto) => Enumerable.Range(0, 5).Min(_ =>
    {
        var target = Directory.CreateDirectory($"{Sandbox}/target");
        double seconds = SecondsOnce(() => unpackInto(target.FullName));
        target.Delete(recursive: true);
        return seconds;
    });
}
