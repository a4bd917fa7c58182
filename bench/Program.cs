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

// A word picks a benchmark by its name or by a family it belongs to: "Transfer" picks both downloads.
var chosen = benchmarks.Where(type => args.Length == 0 || args.Any(word => Names(type).Any(
    name => name.Contains(word, StringComparison.OrdinalIgnoreCase)))).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No benchmark is called {string.Join(" or ", args)}.");
    return 2;
}

Console.WriteLine("| measure | result | target | | figures |\n|---|--:|--:|---|---|");
int failures = 0;
foreach (var type in chosen)
{
    using var child = Process.Start(Environment.ProcessPath!, ["--here", type.Name]);
    child.WaitForExit();
    failures += child.ExitCode == 0 ? 0 : 1;
}

return failures;

static IEnumerable<string> Names(Type type)
{
    for (var family = type; family != typeof(Benchmark) && family is not null; family = family.BaseType)
        yield return family.Name;
}
