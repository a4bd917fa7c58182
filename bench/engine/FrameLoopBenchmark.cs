namespace Kelmor.Bench;

public sealed class FrameLoopBenchmark : Benchmark
{
    private const int Count = 10_000;

    public override void Run()
    {
        // Two classes on each side, so that the compiler cannot turn the virtual call into a direct one.
        Plain[] plain = [.. Enumerable.Range(0, Count).Select(i => i % 2 == 0 ? new Plain() : new OtherPlain())];
        void Yardstick()
        {
            foreach (var item in plain)
                item.Update();
        }

        // In turns with the yardstick, as a busy machine slows both alike only when they share its moments.
        for (int i = 0; i < Count; i++)
            new SceneObject().Add<Idle>();
        var idle = Interleaved(Frame, Yardstick);
        ReportRatio("A frame of 10,000 objects without hooks, to 10,000 virtual calls", idle[0], idle[1], atMost: 0.05);

        for (int i = 0; i < Count; i++)
            new SceneObject().Add(i % 2 == 0 ? typeof(Busy) : typeof(OtherBusy));
        var busy = Interleaved(Frame, Yardstick);
        ReportRatio("A frame of 10,000 updating components, to 10,000 virtual calls", busy[0], busy[1], atMost: 3);
        Report("Allocated by that frame", BytesPerCall(Frame), atMost: 0, " B");
    }

    private class Plain
    {
        protected int ticks;

        public virtual void Update() => ticks++;
    }

    private sealed class OtherPlain : Plain
    {
        public override void Update() => ticks--;
    }

    private sealed class Idle : Component;

    private class Busy : Component
    {
        protected int ticks;

        protected override void OnUpdate() => ticks++;
    }

    private sealed class OtherBusy : Busy
    {
        protected override void OnUpdate() => ticks--;
    }
}
