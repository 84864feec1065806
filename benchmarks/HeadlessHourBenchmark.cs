using System.Diagnostics;
using Duskwall.Tests;

namespace Duskwall.Benchmarks;

/// <summary>The bot plays an hour of the late game in the test host, a frame for each fixed step. A short run plays a minute.</summary>
public static class HeadlessHourBenchmark
{
    public static IEnumerable<Figure> Measure(Extent extent)
    {
        using var game = LateGame.Start();
        var watch = Stopwatch.StartNew();
        new PlayerBot(game).Play(extent.Pick(TimeSpan.FromHours(1), TimeSpan.FromMinutes(1)));
        return [new("headless_hour_s", watch.Elapsed.TotalSeconds)];
    }
}
