using Kelmor.Builder;
using TableTool;

namespace Kelmor.Bench;

public sealed class TableBenchmark : Benchmark
{
    private const int Samples = 101;

    public override void Run() =>
        ReportRatio("Loading 20,000 table rows, to loading 2,000", SecondsFor(20_000), SecondsFor(2_000), atMost: 12);

    private static double SecondsFor(int rows)
    {
        var file = new FileInfo(BundleUtils.GetLocalFilePath($"ExcelData/{nameof(Task_Guide)}.bytes"));
        file.Directory?.Create();
        var cells = Enumerable.Range(1, rows).Select(id => new object[] { id, $"Step {id}", "点击建造", id % 7 });
        File.WriteAllBytes(file.FullName, TableWriter.Write([.. cells]));

        // The game loads a table once. In a plain loop the large one alone would pay for collecting its forerunners.
        Seconds(Load);
        var times = Enumerable.Range(0, Samples).Select(_ =>
        {
            GC.Collect();
            return SecondsOnce(Load);
        });
        return times.Order().ElementAt(Samples / 2);

        void Load()
        {
            if (new Task_GuideModel().GetAllBeans().Count != rows)
                throw new InvalidOperationException("The table did not load.");
        }
    }
}
