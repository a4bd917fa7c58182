using Kelmor.Desktop;
using vornix.opt.bake;

namespace Kelmor.Bench;

public sealed class BakingBenchmark : Benchmark
{
    public override void Run()
    {
        var small = SecondsToBake(1000);
        ReportRatio("Baking 10,000 cubes, to 1,000", SecondsToBake(10_000), small, atMost: 12);

        var host = new DesktopHost("Kelmor benchmark", 540, 960);
        FrameLoop.Host = host;
        var camera = Cubes.Overlook();
        var baker = Cubes.Field(2000).Add<VORNIX_MeshBaker>();
        var chunks = baker.Bake().GetAllInChildren<Renderer>().Length;
        Frame();
        Report("Draw calls of 2,000 baked cubes, a chunk", (double)host.Gpu.DrawCalls / chunks, atMost: 1);

        var (manager, live) = (new SceneObject().Add<ZyrGameManager>(), host.Gpu.Assets.LiveObjects);
        for (var i = 0; i < 20; i++)
        {
            baker.ReBake();
            manager.SaveImage(camera, "field");
            Frame();
        }

        Frame();
        Report("GL objects gained by 20 bakes and snapshots", host.Gpu.Assets.LiveObjects - live, atMost: 0);
    }

    private static double SecondsToBake(int count)
    {
        var baker = Cubes.Field(count).Add<VORNIX_MeshBaker>();
        var seconds = Seconds(baker.ReBake);
        baker.SceneObject.DestroyNow();
        return seconds;
    }
}
