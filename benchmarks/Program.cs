using System.Globalization;
using Duskwall.Benchmarks;

if (args is [StartBenchmark.ProbeOption, .. var gameArguments])
{
    StartBenchmark.Probe(gameArguments);
    return;
}

// Prints one `name value` line per figure. Arguments keep only the benchmarks whose names contain one of them.
(string Name, Func<IEnumerable<Figure>> Measure)[] benchmarks =
[
    ("battle_step", BattleStepBenchmark.Measure),
    ("frame", FrameBenchmark.Measure),
    ("start", StartBenchmark.Measure),
    ("headless_hour", HeadlessHourBenchmark.Measure),
    ("save", SaveBenchmark.Measure),
    ("analytics", AnalyticsBenchmark.Measure),
    ("real_process", RealProcessBenchmark.Measure),
];

foreach (var (_, measure) in benchmarks.Where(benchmark => args.Length == 0 || args.Any(benchmark.Name.Contains)))
{
    foreach (var (name, value) in measure())
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
    }
}
