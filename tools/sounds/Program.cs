using Duskwall.Tools.Sounds;

// Synthesises every sound of the game at one loudness, prints its measurements, and fails if one would clip, click, thump
// or stand out: the mixer alone decides how far the music sits under the effects.
const double Loudness = -21;
const string Usage = """
    Usage: dotnet run -c Release --project tools/sounds [-- FOLDER]

    Writes every sound into FOLDER, content/audio by default, and measures it.
    """;
if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

if (args.Length > 1 || args is [var option] && option.StartsWith('-'))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

var directory = Directory.CreateDirectory(args is [var path] ? path : "content/audio").FullName;
var failed = false;

Console.WriteLine($"{"sound",-22}{"seconds",8}{"LUFS",7}{"peak dB",9}{"offset dB",11}{"seam",9}");
foreach (var (name, track) in Effects.All().Append(("music", Music.Compose())))
{
    track.Master(Loudness).Save(Path.Combine(directory, name + ".wav"));
    var (loudness, peak, offset, seam) = (track.Loudness, track.Peak, track.Offset, track.Seam);
    Console.WriteLine($"{name,-22}{track.Seconds,8:F2}{loudness,7:F1}{peak,9:F1}{offset,11:F1}{seam,9:F4}");
    foreach (var problem in new[]
             {
                 (peak > -1, "comes too close to clipping"),
                 (seam > 0.01, "jumps where it ends"),
                 (offset > -50, "is off centre"),
                 (Math.Abs(loudness - Loudness) > 1, $"is not heard at {Loudness} LUFS like the others"),
             }.Where(check => check.Item1))
    {
        Console.Error.WriteLine($"{name} {problem.Item2}.");
        failed = true;
    }
}

return failed ? 1 : 0;
