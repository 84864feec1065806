using Duskwall.Tests;

// The long forms of the trials that the tests run briefly. Each prints `name value` lines, or fails with what it found. How far
// each is goes to standard error as it runs.
var seed = args is [_, _, var seedText] && int.TryParse(seedText, out var givenSeed) ? givenSeed : 0;
int Size(int usual) => args is [_, var text, ..] && int.TryParse(text, out var size) && size > 0 ? size : usual;

(string Name, string Steps, Func<Action<int, int>, Dictionary<string, double>> Run)[] trials =
[
    ("soak", "hours of play", progress => SoakTrial.Run(Size(24), TimeSpan.FromHours(1), progress)),
    ("kills", "kills", progress => KillTrial.Run(Size(200), seed, progress)),
    ("damage", "starts", progress => DamageTrial.Run(Size(10_000), seed, holdsTime: true, progress)),
    ("monkey", "actions", progress => MonkeyTrial.Run(Size(100_000), seed, progress)),
];

var usage = $"""
    Usage: dotnet run -c Release --project tools/trials -- [{string.Join('|', trials.Select(trial => trial.Name))} [size [seed]]]

    With no name, runs every trial. An interrupt or a termination ends the games and displays that the trials started, and
    removes their folders.
    """;
if (args is ["--help" or "-h"])
{
    Console.WriteLine(usage);
    return 0;
}

var chosen = trials.Where(trial => args.Length == 0 || args[0] == trial.Name).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine(usage);
    return 2;
}

ProgressLine? shown = null;
Leftovers.EndAtSignals(() => shown?.Break());
foreach (var (name, steps, run) in chosen)
{
    var progress = shown = new ProgressLine(name, steps);
    Dictionary<string, double> figures;
    try
    {
        figures = run(progress.Show);
    }
    catch when (Leftovers.IsEnding)
    {
        // The signal's handler ends the process once it has cleaned up.
        Thread.Sleep(Timeout.Infinite);
        throw;
    }
    catch
    {
        progress.Break();
        throw;
    }

    foreach (var (figure, value) in figures)
    {
        Console.WriteLine(FormattableString.Invariant($"{figure} {value:0.##}"));
    }
}

return 0;
