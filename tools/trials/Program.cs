using Duskwall.Tests;

// The long forms of the trials that the tests run briefly. Each prints `name value` lines, or fails with what it found.
var seed = args is [_, _, var seedText] && int.TryParse(seedText, out var givenSeed) ? givenSeed : 0;
int Size(int usual) => args is [_, var text, ..] && int.TryParse(text, out var size) && size > 0 ? size : usual;

(string Name, Func<Dictionary<string, double>> Run)[] trials =
[
    ("soak", () => SoakTrial.Run(Size(24), TimeSpan.FromHours(1))),
    ("kills", () => KillTrial.Run(Size(200), seed)),
    ("damage", () => DamageTrial.Run(Size(10_000), seed, holdsTime: true)),
    ("monkey", () => MonkeyTrial.Run(Size(100_000), seed)),
];

var usage = $"""
    Usage: dotnet run -c Release --project tools/trials -- [{string.Join('|', trials.Select(trial => trial.Name))} [size [seed]]]

    With no name, runs every trial.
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

foreach (var (name, value) in chosen.SelectMany(trial => trial.Run()))
{
    Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}

return 0;
