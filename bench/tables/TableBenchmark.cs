using Kelmor.Builder;
using TableTool;

namespace Kelmor.Bench;

/// <summary>
/// Much of a load is the collector's work. So that both sizes pay for it alike, a round loads the same number of
/// rows, in many small tables or in a few large ones, and keeps them all, as the game does.
/// </summary>
public sealed class TableBenchmark : Benchmark
{
    private const int Few = 2_000, Many = 20_000;
    private const int RowsInRound = 200_000;
    private const int Rounds = 15;

    public override void Run()
    {
        // In turns, so that a busy spell of the machine slows both.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: SecondsFor(Few), Many: SecondsFor(Many))).ToArray();
        ReportRatio(
            $"Loading {Many:N0} table rows, to loading {Few:N0}",
            Median(rounds.Select(round => round.Many)),
            Median(rounds.Select(round => round.Few)),
            atMost: 12);
    }

    /// <summary>The mean time of one load in a round.</summary>
    private static double SecondsFor(int rows)
    {
        WriteTable(rows);
        var tables = new Task_GuideModel[RowsInRound / rows];

        // A dropped table's large arrays hold its rows until a full collection. The game drops none.
        GC.Collect();
        var seconds = SecondsOnce(() =>
        {
            for (var i = 0; i < tables.Length; i++)
                tables[i] = new();
        });

        return tables.All(table => table.GetAllBeans().Count == rows)
            ? seconds / tables.Length
            : throw new InvalidOperationException("The table did not load.");
    }

    private static void WriteTable(int rows)
    {
        var file = new FileInfo(BundleUtils.GetLocalFilePath($"ExcelData/{nameof(Task_Guide)}.bytes"));
        file.Directory?.Create();
        var cells = Enumerable.Range(1, rows).Select(id => new object[] { id, $"Step {id:D6}", "点击建造", id % 7 });
        File.WriteAllBytes(file.FullName, TableWriter.Write([.. cells]));
    }
}
