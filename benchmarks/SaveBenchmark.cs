/*
 * Pads a late game's savegame with watched-video records, then times repeated saves of it and
 * reports the median in milliseconds.
 */
using System.Diagnostics;
using Game.Features.SavegameSystem;
using Packages.RewardedVideoService.Runtime;
using SavegameFramework;

namespace Duskwall.Benchmarks;

/// <summary>What a periodic save of the primary file costs the main thread. Only the list of watched videos grows with play.</summary>
public static class SaveBenchmark
{
    private const int WatchedVideos = 500;

    public static IEnumerable<Figure> Measure(Extent extent)
    {
        using var game = LateGame.Start();
        var savegame = game.Resolve<Savegame>();
        // Single throws unless exactly one LocalSaver is registered, so no other saver can be
        // timed by mistake.
        var saver = game.Container.ResolveAll<ISavegameSaver>().OfType<LocalSaver>().Single();
        var writer = game.Resolve<ISavegameFileWriter>();
        savegame.Data.RewardedVideoStatisticsCollectionSavegame.Statistics.AddRange(Enumerable.Range(0, WatchedVideos).Select(index =>
            new RewardedVideoStatisticSavegame { WatchedAtUtc = DateTime.UnixEpoch.AddSeconds(index * 777.7), Revenue = 0.0123 }));

        // Odd counts give the median a true middle: index 50 of 101, or 1 of 3.
        var milliseconds = new double[extent.Pick(101, 3)];
        for (var save = 0; save < milliseconds.Length; save++)
        {
            var start = Stopwatch.GetTimestamp();
            saver.Save(savegame);
            milliseconds[save] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Flushed after the clock is read, so the flush is not counted and no save starts with
            // the one before it unflushed.
            writer.Flush();
        }

        return [new("save_ms", milliseconds.Median())];
    }
}
