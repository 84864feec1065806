using System.Diagnostics;
using Duskwall.LocalServices.Device;
using Duskwall.Tests;
using Framework.DataPlatform;
using Packages.Vessik;
using Services.Analytics.Payloads;

namespace Duskwall.Benchmarks;

/// <summary>The cost of publishing while offline, with and without a backlog, and of the frames that send that backlog.</summary>
public static class AnalyticsBenchmark
{
    private const int Backlog = 5000;
    private const int Samples = 41;
    private const int Rounds = 5;

    public static IEnumerable<Figure> Measure()
    {
        using var game = new TestGame();
        var sdk = game.Resolve<IDataPlatformSdk>();

        // The first round only warms the code up. The median of the others keeps a busy machine's hiccups out.
        Round(game, sdk);
        return Rounds.TimesSelect(() => Round(game, sdk))
            .SelectMany(figures => figures)
            .GroupBy(figure => figure.Name, (_, figures) => figures.OrderBy(figure => figure.Value).ElementAt(Rounds / 2));
    }

    private static Figure[] Round(TestGame game, IDataPlatformSdk sdk)
    {
        var network = game.Service<INetworkStatus, LocalNetworkStatus>();
        network.Reachability = NetworkReachability.NotReachable;
        game.Frames();
        var withoutBacklog = MedianPublishMicroseconds(sdk, Samples);
        MedianPublishMicroseconds(sdk, Backlog - Samples);
        var withBacklog = MedianPublishMicroseconds(sdk, Samples);
        game.Frames();

        network.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        var cachePath = game.EventCachePath();
        List<double> frames = [];
        while (File.Exists(cachePath))
        {
            frames.Add(Timed(() => game.Frames()).TotalMilliseconds);
            if (frames.Count > Backlog)
            {
                throw new TimeoutException("The backlog is not being sent.");
            }
        }

        return
        [
            new("analytics_publish_empty_cache_us", withoutBacklog),
            new("analytics_publish_5000_cached_us", withBacklog),
            new("analytics_backlog_worst_frame_ms", frames.Max()),
            new("analytics_backlog_median_frame_ms", frames.Order().ElementAt(frames.Count / 2)),
        ];
    }

    private static double MedianPublishMicroseconds(IDataPlatformSdk sdk, int count) => count
        .TimesSelect(() => Timed(() => sdk.Publish(new IngameDayPassedEventPayload(1))).TotalMicroseconds)
        .Order()
        .ElementAt(count / 2);

    private static TimeSpan Timed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }
}
