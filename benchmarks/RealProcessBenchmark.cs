using System.Diagnostics;
using Duskwall.Tests;

namespace Duskwall.Benchmarks;

/// <summary>The real program in the late game under a window manager: its memory while it plays, and its work while minimised.</summary>
public static class RealProcessBenchmark
{
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(3);

    public static IEnumerable<Figure> Measure(Extent extent)
    {
        var playTime = extent.Pick(TimeSpan.FromSeconds(30), TimeSpan.Zero);
        var minimisedTime = extent.Pick(TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(1));
        using var display = new VirtualDisplay("-noreset");
        display.StartWindowManager();
        using var player = LateGame.PlayAndClose();
        var started = DateTime.UtcNow;
        var playing = Stopwatch.StartNew();
        using var game = new GameProcess(display, "--data-dir", player.DataDirectory);

        // It plays at least until its first save, which comes some seconds into the level: minimised, it is then in the level
        // and saving.
        game.WaitUntil(() => File.GetLastWriteTimeUtc(player.SavegamePath) > started);
        var remaining = playTime - playing.Elapsed;
        Thread.Sleep(remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero);
        using var process = Process.GetProcessById(game.Id);
        var (resident, peak) = (process.WorkingSet64, process.PeakWorkingSet64);

        var minimisedAt = DateTime.UtcNow;
        game.Minimise();
        Thread.Sleep(SettlingTime);

        // A main thread stuck until the window is restored costs nothing either: only a game that saved on the minimise is measured.
        if (File.GetLastWriteTimeUtc(player.SavegamePath) < minimisedAt)
        {
            throw new InvalidOperationException("The minimised game did not save, so it did not see the minimise.");
        }

        var before = process.TotalProcessorTime;
        Thread.Sleep(minimisedTime);
        process.Refresh();
        return
        [
            new("minimised_cpu_percent", 100 * ((process.TotalProcessorTime - before) / minimisedTime)),
            new("resident_mb", resident / 1e6),
            new("resident_peak_mb", peak / 1e6),
        ];
    }
}
