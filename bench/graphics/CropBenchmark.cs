/*
 * Times TextureOperation's crop of a snapshot against a plain loop that reads the alpha of the
 * same pixels.
 */
namespace Kelmor.Bench;

public sealed class CropBenchmark : Benchmark
{
    private int visible;

    public override void Run()
    {
        var picture = new Texture(1280, 720);
        // Fills columns 240 to 1039 of rows 60 to 659, which leaves an even border around 800x600
        // pixels.
        for (var y = 60; y < 660; y++)
            picture.Edit().Slice(y * 1280 + 240, 800).Fill(new(200, 120, 40, 255));

        var onePass = Seconds(() =>
        {
            var count = 0;
            foreach (var pixel in picture.Pixels)
                count += pixel.A != 0 ? 1 : 0;
            // Storing the count in a field keeps the loop's result in use, so the compiler cannot
            // drop the loop.
            visible += count;
        });
        var crop = Seconds(() => TextureOperation.GetPictuerFromAlpha(10, 10, picture, scaleToScale: true, 1000));
        ReportRatio("Cropping a 1280x720 snapshot, to one pass over its pixels", crop, onePass, atMost: 3);
    }
}
