using System.Diagnostics;
using Duskwall.Tests;

namespace Duskwall.Benchmarks;

/// <summary>The bot plays an hour of the late game in the test host, one frame for every fixed step.</summary>
public static class HeadlessHourBenchmark
{
    public static IEnumerable<Figure> Measure()
    {
        using var game = LateGame.Start();
        var watch = Stopwatch.StartNew();
        new PlayerBot(game).Play(TimeSpan.FromHours(1));
        return [new("headless_hour_s", watch.Elapsed.TotalSeconds)];
    }
}
