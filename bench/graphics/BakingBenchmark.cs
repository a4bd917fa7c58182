/*
 * Measures mesh baking in two stages. The first needs no window: it times bakes of two fields of
 * cubes against BakingFloor and against each other. The second opens a window, counts draw calls
 * for a baked field, and then checks that repeated bakes and snapshots leave no GL objects behind.
 */
using Kelmor.Desktop;
using vornix.opt.bake;

namespace Kelmor.Bench;

public sealed class BakingBenchmark : Benchmark
{
    public override void Run()
    {
        // Each bake beside the least that any bake of the same cubes must do, all in turns, as the machine may be busy.
        var (small, large) = (Cubes.Field(1000).Add<VORNIX_MeshBaker>(), Cubes.Field(10_000).Add<VORNIX_MeshBaker>());
        // BakingFloor takes only renderers that are switched off, so it must be built after a bake
        // has disabled the cubes' own; sooner, it would find nothing to copy.
        var (smallFloor, largeFloor) = (new BakingFloor(small.SceneObject), new BakingFloor(large.SceneObject));
        var seconds = Interleaved(small.ReBake, smallFloor.Run, large.ReBake, largeFloor.Run);
        ReportRatio("Baking 1,000 cubes, to placing their vertices in a bare loop", seconds[0], seconds[1], atMost: 2);
        ReportRatio("Baking 10,000 cubes, to placing their vertices in a bare loop", seconds[2], seconds[3], atMost: 2);
        // Ten times the cubes at a steady cost each would give 10, so 12 allows a fifth more.
        ReportRatio("Baking 10,000 cubes, to 1,000", seconds[2], seconds[0], atMost: 12);
        small.SceneObject.DestroyNow();
        large.SceneObject.DestroyNow();

        var host = new DesktopHost("Kelmor benchmark", 540, 960);
        FrameLoop.Host = host;
        var camera = Cubes.Overlook();
        var baker = Cubes.Field(2000).Add<VORNIX_MeshBaker>();
        var chunks = baker.Bake().GetAllInChildren<Renderer>().Length;
        Frame();
        // The cast matters: 3 calls for 2 chunks is 1.5 and misses, while whole-number division
        // would give 1.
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
}
