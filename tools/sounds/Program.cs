using Duskwall.Tools.Sounds;

// Synthesises every sound of the game, prints its measurements, and fails if one would clip or click.
var directory = Directory.CreateDirectory(args is [var path] ? path : "content/audio").FullName;
var failed = false;

Console.WriteLine($"{"sound",-22}{"seconds",8}{"loudness dB",13}{"peak dB",9}{"seam",9}");
foreach (var (name, track) in Effects.All().Append(("music", Music.Compose())))
{
    track.Save(Path.Combine(directory, name + ".wav"));
    Console.WriteLine($"{name,-22}{track.Seconds,8:F2}{track.Loudness,13:F1}{track.Peak,9:F1}{track.Seam,9:F4}");
    if (track.Peak > -1 || track.Seam > 0.01)
    {
        Console.Error.WriteLine($"{name} comes too close to clipping, or jumps where it ends.");
        failed = true;
    }
}

return failed ? 1 : 0;
