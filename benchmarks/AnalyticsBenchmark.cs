using System.Diagnostics;
using Duskwall.LocalServices.Device;
using Duskwall.Tests;
using Framework.DataPlatform;
using Services.Analytics.Payloads;

namespace Duskwall.Benchmarks;

/// <summary>The cost of publishing while offline, with and without a backlog, and of the frames that send that backlog.</summary>
public static class AnalyticsBenchmark
{
    /// <summary>A backlog still there after so many frames is not being sent. Answers take real time, whatever the backlog.</summary>
    private const int MostFramesToSend = 5000;

    public static IEnumerable<Figure> Measure(Extent extent)
    {
        // The short backlog is still long enough for the cache to write its file anew while it is sent.
        var backlog = extent.Pick(5000, 1000);
        var samples = extent.Pick(41, 5);
        var rounds = extent.Pick(5, 1);
        using var game = new TestGame();
        var sdk = game.Resolve<IDataPlatformSdk>();

        // The first round only warms the code up. The median of the others keeps a busy machine's hiccups out.
        Round(game, sdk, backlog, samples);
        return rounds.TimesSelect(() => Round(game, sdk, backlog, samples))
            .SelectMany(figures => figures)
            .GroupBy(figure => figure.Name, (name, figures) => new Figure(name, figures.Select(figure => figure.Value).Median()));
    }

    private static Figure[] Round(TestGame game, IDataPlatformSdk sdk, int backlog, int samples)
    {
        var network = game.Service<INetworkStatus, LocalNetworkStatus>();
        network.Reachability = NetworkReachability.NotReachable;
        game.Frames();
        var withoutBacklog = MedianPublishMicroseconds(sdk, samples);
        MedianPublishMicroseconds(sdk, backlog - samples);
        var withBacklog = MedianPublishMicroseconds(sdk, samples);
        game.Frames();
        var cachePath = game.EventCachePath();
        game.RunUntilWorkersDeliver(() => File.Exists(cachePath));

        network.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        List<double> frames = [];
        while (File.Exists(cachePath))
        {
            frames.Add(Timed(() => game.Frames()).TotalMilliseconds);
            if (frames.Count > MostFramesToSend)
            {
                throw new TimeoutException("The backlog is not being sent.");
            }
        }

        return
        [
            new("publish_us", withoutBacklog),
            new("publish_ratio", withBacklog / withoutBacklog),
            new("backlog_worst_frame_ms", frames.Max()),
        ];
    }

    private static double MedianPublishMicroseconds(IDataPlatformSdk sdk, int count) => count
        .TimesSelect(() => Timed(() => sdk.Publish(new IngameDayPassedEventPayload(1))).TotalMicroseconds)
        .Median();

    private static TimeSpan Timed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }
}
