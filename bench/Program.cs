using System.Diagnostics;
using Kelmor.Bench;

if (args is [EmptyWindow.Option])
    return EmptyWindow.Show();

// The game's state is process-wide, so each benchmark gets a process of its own.
var benchmarks = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .OrderBy(type => type.Name)
    .ToList();

if (args is ["--here", var name])
{
    using var benchmark = (Benchmark)Activator.CreateInstance(benchmarks.Single(type => type.Name == name))!;
    benchmark.Run();
    return 0;
}

Console.WriteLine("| measure | result | target | | figures |\n|---|--:|--:|---|---|");
int failures = 0;
foreach (var type in benchmarks)
{
    if (args.Length > 0 && !args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
        continue;

    using var child = Process.Start(Environment.ProcessPath!, ["--here", type.Name]);
    child.WaitForExit();
    failures += child.ExitCode == 0 ? 0 : 1;
}

return failures;
