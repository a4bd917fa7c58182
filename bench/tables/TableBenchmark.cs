using Kelmor.Builder;
using TableTool;

namespace Kelmor.Bench;

public sealed class TableBenchmark : Benchmark
{
    public override void Run() =>
        ReportRatio("Loading 20,000 table rows, to loading 2,000", SecondsFor(20_000), SecondsFor(2_000), atMost: 12);

    private static double SecondsFor(int rows)
    {
        var file = new FileInfo(BundleUtils.GetLocalFilePath($"ExcelData/{nameof(Task_Guide)}.bytes"));
        file.Directory?.Create();
        var cells = Enumerable.Range(1, rows).Select(id => new object[] { id, $"Step {id}", "点击建造", id % 7 });
        File.WriteAllBytes(file.FullName, TableWriter.Write([.. cells]));

        return Seconds(() =>
        {
            if (new Task_GuideModel().GetAllBeans().Count != rows)
                throw new InvalidOperationException("The table did not load.");
        });
    }
}
