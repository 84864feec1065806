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

var usage = $"""
    Usage: ./bench.sh [NAME ...]

    Runs the benchmarks whose names contain a NAME, or all of them: {string.Join(", ", benchmarks.Select(benchmark => benchmark.Name))}
    """;
if (args is ["--help" or "-h"])
{
    Console.WriteLine(usage);
    return;
}

if (args.FirstOrDefault(name => !benchmarks.Any(benchmark => benchmark.Name.Contains(name))) is { } unknown)
{
    Console.Error.WriteLine($"No benchmark's name contains {unknown}.");
    Console.Error.WriteLine(usage);
    Environment.ExitCode = 2;
    return;
}

foreach (var (_, measure) in benchmarks.Where(benchmark => args.Length == 0 || args.Any(benchmark.Name.Contains)))
{
    foreach (var (name, value) in measure())
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
    }
}
