using Game.Features.Waves;

namespace Duskwall.Tests;

/// <summary>Lets the bot play without a break, and watches for errors, stalled waves and a growing heap.</summary>
public static class SoakTrial
{
    private static readonly TimeSpan LongestWave = TimeSpan.FromMinutes(30);

    /// <param name="period">The heap is measured after each; the first reading is the one that the others are held to.</param>
    /// <param name="progress">Told the periods played and all of them, at the start and after each.</param>
    public static Dictionary<string, double> Run(int periods, TimeSpan period, Action<int, int>? progress = null)
    {
        using var game = new TestGame(new GameOptions { Savegame = SavegameTexts.Prepared("mid-game") });
        var bot = new PlayerBot(game);
        var (waves, lastWaveAt, longest) = (0, 0.0, 0.0);
        using var counting = game.Resolve<IWavesModel>().WaveId.Subscribe(_ => (waves, lastWaveAt) = (waves + 1, bot.SecondsPlayed));
        bot.Looked += () =>
        {
            longest = Math.Max(longest, bot.SecondsPlayed - lastWaveAt);
            TrialException.ThrowUnless(longest < LongestWave.TotalSeconds, "A wave has stalled.");
        };

        var heap = new double[periods];
        progress?.Invoke(0, periods);
        for (var i = 0; i < periods; i++)
        {
            bot.Play(period);
            game.ForgetLog();
            heap[i] = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
            progress?.Invoke(i + 1, periods);
        }

        TrialException.ThrowUnless(
            heap.Max() <= heap[0] * 1.1, $"The heap grew: {string.Join(", ", heap.Select(size => $"{size:F1}"))} MB.");
        game.Stop();
        var figures = new Dictionary<string, double>
        {
            ["soak_waves"] = waves,
            ["soak_longest_wave_s"] = longest,
            ["soak_first_heap_mb"] = heap[0],
            ["soak_largest_heap_mb"] = heap.Max(),
        };

        // What a long game leaves in the data directory, which the limits on reading those files must stay well above.
        foreach (var file in new DirectoryInfo(game.DataDirectory).EnumerateFiles("*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(game.DataDirectory, file.FullName).Replace(Path.DirectorySeparatorChar, '/');
            figures[$"soak_kb_{name}"] = file.Length / 1024.0;
        }

        return figures;
    }
}
