/*
 * Covers the alerts for stalls and low memory, the recording of performance contexts while a panel
 * opens and closes, and the statistics computed from a recorded context. The alert and panel tests
 * run a whole game and wait for its worker threads, while the statistics tests hand a ContextDto
 * straight to the conversion through Convert and compare numbers worked out by hand.
 */
using CsCheck;
using Duskwall.LocalServices.Device;
using Game.Features.InstantCash;
using Newtonsoft.Json.Linq;
using Packages.GamePerformanceService.Runtime;
using Packages.GUIFramework.Runtime;

namespace Duskwall.Tests.Analytics;

public sealed class PerformanceTelemetryTests
{
    [Fact]
    public void Stall_raises_one_alert_but_pause_a_changed_date_and_a_short_hitch_do_not()
    {
        using var game = new TestGame();
        game.Run(2);
        game.Pause(TimeSpan.FromSeconds(30));
        game.Run(2);
        // Only the date moves here, no game time passes, so a watchdog that measured by the date
        // would see an hour of hanging.
        game.Clock.UtcNow += TimeSpan.FromHours(1);
        game.Run(2);
        Stall(game, 1.8);
        game.RunUntilWorkersDeliver(() => game.Resolve<IThreadedMainThreadObserver>().ThreadIsAlive);
        game.Run(1.1);

        Stall(game, 5);
        game.RunUntilWorkersDeliver(() => Alerts(game, "AnrWarning").Count > 0);

        // Single also proves that the pause, the date change and the 1.8 second hitch before
        // raised nothing.
        Assert.InRange((double)Assert.Single(Alerts(game, "AnrWarning"))["HangTime"]!, 5, 6.1);
    }

    [Fact]
    public void Watchdog_thread_ends_with_the_game_even_without_a_quit()
    {
        using var game = new TestGame();
        var observer = game.Resolve<IThreadedMainThreadObserver>();
        game.RunUntilWorkersDeliver(() => observer.ThreadIsAlive);
        game.Stop(crash: true);

        // Waits in real time, since no more frames are played after the stop; the thread has to
        // notice the end without their help.
        Assert.True(SpinWait.SpinUntil(() => !observer.ThreadIsAlive, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Low_memory_is_reported_once_per_run()
    {
        using var game = new TestGame();
        game.Service<IDeviceVitals, LocalDeviceVitals>().WarnOfLowMemory();
        game.Service<IDeviceVitals, LocalDeviceVitals>().WarnOfLowMemory();
        game.Run(1);

        Assert.Equal(["GameLoad"], Assert.Single(Alerts(game, "LowMemoryDetected"))["Breadcrumbs"]!.Values<string>());
    }

    /// <summary>
    /// After 0 or 2 frames the panel is still loading, so only that context has run; from 5 frames
    /// on the panel's own context has started too.
    /// </summary>
    [Theory]
    [InlineData(0, "InstantCashLoading")]
    [InlineData(2, "InstantCashLoading")]
    [InlineData(5, "InstantCashLoading InstantCash")]
    [InlineData(20, "InstantCashLoading InstantCash")]
    public void Panel_closed_at_any_moment_reports_what_ran_and_leaves_nothing_recording(int framesOpen, string expected)
    {
        using var game = new TestGame();
        var (panels, recorder) = (game.Resolve<IPanelManagementService>(), game.Resolve<IContextTrackingService>());
        List<PerformanceDto> reports = [];
        recorder.ContextReport.Where(report => report.Context != "GameLoad").Subscribe(reports.Add);

        panels.OpenPanel<InstantCashPanelView>();
        game.Frames(framesOpen);
        panels.ClosePanel<InstantCashPanelView>(skipTransition: true);
        game.Frames(10);

        Assert.Empty(recorder.CurrentContexts);
        Assert.Equal("GameLoad " + expected, string.Join(' ', recorder.Breadcrumbs));
        // Reports come from a worker, so their number is awaited: one for each name in the
        // expected text, besides GameLoad, which is filtered out above.
        game.RunUntilWorkersDeliver(() => reports.Count == expected.Split(' ').Length);
        Assert.Equal(["InstantCashLoading"], reports.Where(report => report.Metadata is not null).Select(report => report.Context));
    }

    [Fact]
    public void Statistics_count_only_finished_slow_runs_and_go_out_in_the_agreed_order()
    {
        var context = new ContextDto("Test", new FrameDto { FrameDuration = 0.01f }, timeAtStart: 1, 1000) { TargetFrameRate = 30 };
        // The target is 33.33 ms. Sixty frames of 0.07 s form a slow run of 4.2 s, closed by a
        // fast frame. The run of 2.99 s is too short to count, and the last one of 4 s is not
        // closed by a fast frame, so only 4.2 is reported.
        context.FrameDurations.AddRange([.. Enumerable.Repeat(0.07f, 60), 0.01f, 2.99f, 0.01f, 4]);
        context.MemoryAllocations.AddRange([10, 40, 20, 30]);
        context.GarbageCollectionCount = 2;

        var report = Convert(context);

        Assert.Equal([4.2f], report.SustainedBadPerformanceInSeconds);
        Assert.Equal((33.33, 4000, 70), (report.TargetFrameDuration, report.WorstFrameDuration, report.MedianFrameDuration));
        // Sorted, the allocations are 10, 20, 30, 40: the mean is 25 and the median the lower
        // middle value, 20.
        Assert.Equal((25, 20), (report.MeanGarbageAllocationInBytes, report.MedianGarbageAllocationInBytes));
        // The squared deviations add up to 500; divided by 3, one less than the count, the root is
        // 12.9, rounded to 13. The 64 frames over 2 collections give 32.
        Assert.Equal((13, 32), (report.GarbageAllocationStandardDeviation, report.FramesPerGarbageCollection));
        var members = JObject.FromObject(new ContextPerformancePayload(report)).Properties().Select(member => member.Name).ToList();
        // The order of members is part of the contract. Three names from index 29 on also fix
        // their number at 32, so a new member fails here.
        Assert.Equal(["Context", "LowPowerMode", "TechnicalHealthBatteryStatus", "BatteryUsagePerSecond"], [members[0], .. members[29..]]);
    }

    [Fact]
    public void Context_of_one_frame_ignores_the_frame_before_it()
    {
        var frame = new FrameDto { FrameDuration = 9, BatteryStatus = PerformanceBatteryStatus.Discharging };
        // Starts at 2 and Convert stops at 2, so no time has passed to divide the battery use by,
        // and the rate must be null. The 9 second frame came before the context and must not
        // become its worst.
        var report = Convert(new ContextDto("Test", frame, timeAtStart: 2, 1000) { FrameDurations = { 0.02f } });

        Assert.Equal((20, 20, 0), (report.WorstFrameDuration, report.MeanFrameDuration, report.FrameDurationStandardDeviation));
        Assert.Null(report.BatteryUsagePerSecond);
    }

    [Fact]
    public void Median_is_the_lower_middle_element() => Gen.Int[0, 20].Array[1, 60].Sample(values =>
        Assert.Equal(values.Order().ElementAt((values.Length - 1) / 2), values.ToList().Median()));

    private static PerformanceDto Convert(ContextDto context)
    {
        PerformanceDto? report = null;
        // The result is returned right after this call, so the callback has to run before
        // ProcessContext returns.
        ThreadedContextConversion.ProcessContext(context, stopTime: 2, result => report = result);
        return report!;
    }

    /// <summary>
    /// Moves the clock and then plays one single frame of the same length, so no frame is seen in
    /// between.
    /// </summary>
    private static void Stall(TestGame game, double seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Host.Engine.Frame(TimeSpan.FromSeconds(seconds));
    }

    private static List<JToken> Alerts(TestGame game, string trigger) =>
    [
        .. game.SentEvents("TechnicalHealthAlert").Select(envelope => envelope["Payload"]!)
            .Where(alert => (string?)alert["Trigger"] == trigger)
            .Select(alert => alert["TriggerContext"]!),
    ];
}
