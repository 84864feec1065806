using System.Globalization;
using Duskwall.Benchmarks;

// Prints one `name value` line per figure. Arguments keep only the benchmarks whose names contain one of them.
(string Name, Func<IEnumerable<Figure>> Measure)[] benchmarks =
[
    ("battle_step", BattleStepBenchmark.Measure),
    ("analytics", AnalyticsBenchmark.Measure),
    ("save", SaveBenchmark.Measure),
];

foreach (var (_, measure) in benchmarks.Where(benchmark => args.Length == 0 || args.Any(benchmark.Name.Contains)))
{
    foreach (var (name, value) in measure())
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
    }
}
