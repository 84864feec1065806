/*
 * Prints the figures of the chosen benchmarks at full extent, unless the first argument turns this
 * process into the probe that the start benchmark launches and times.
 */
using System.Globalization;
using Duskwall.Benchmarks;

// Checked before the names, which would refuse the probe option as unknown.
if (args is [StartBenchmark.ProbeOption, .. var gameArguments])
{
    StartBenchmark.Probe(gameArguments);
    return;
}

// Prints one `name value` line per figure. Arguments keep only the benchmarks whose names contain one of them.
var benchmarks = Suite.Benchmarks;

var usage = $"""
    Usage: ./bench.sh [NAME ...]

    Runs the benchmarks whose names contain a NAME, or all of them: {string.Join(", ", benchmarks.Select(benchmark => benchmark.Name))}
    """;
if (args is ["--help" or "-h"])
{
    Console.WriteLine(usage);
    return;
}

// One unmatched name refuses the whole run before anything is measured. Matching is by
// case-sensitive substring: `st` picks battle_step and start, `Frame` picks nothing.
if (args.FirstOrDefault(name => !benchmarks.Any(benchmark => benchmark.Name.Contains(name))) is { } unknown)
{
    Console.Error.WriteLine($"No benchmark's name contains {unknown}.");
    Console.Error.WriteLine(usage);
    Environment.ExitCode = 2;
    return;
}

foreach (var (_, measure) in benchmarks.Where(benchmark => args.Length == 0 || args.Any(benchmark.Name.Contains)))
{
    foreach (var (name, value) in measure(Extent.Whole))
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
    }
}
