/*
 * Checks the main thread's timers and scheduler, the operators that count in frames and the
 * streams tied to a scene object. The tests step a headless host and push values into a subject
 * between frames. Watch notes each value with the frame in which it arrived, so 3@2 is a 3 in
 * frame 2.
 */
using System.Reactive.Concurrency;

namespace Duskwall.Tests.Engine;

public sealed class FrameStreamTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Subject<int> _source = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Interval_does_not_drift_ignores_the_time_scale_and_skips_ticks_missed_in_a_gap()
    {
        var ticks = 0;
        (_host.FrameTime, Time.TimeScale) = (TimeSpan.FromMilliseconds(17), 0);
        MainThread.Interval(TimeSpan.FromMilliseconds(100)).Subscribe(_ => ticks++);

        // Six frames of 17 ms make 102 ms, so a timer counted anew from each firing would reach
        // about 98 ticks in ten seconds, not 100.
        _host.Run(10);
        Assert.Equal(100, ticks);

        // An hour holds 36,000 periods, yet it brings one tick.
        _host.Clock.Advance(TimeSpan.FromHours(1));
        _host.Frames();
        Assert.Equal(101, ticks);
    }

    [Fact]
    public void Scheduler_survives_a_failing_job_skips_a_cancelled_one_and_leaves_new_jobs_to_the_next_frame()
    {
        var runs = 0;
        MainThread.Scheduler.Schedule(() => throw new FormatException());
        MainThread.Scheduler.Schedule(() => runs += 100).Dispose();
        // Asking again puts the job into the next frame, which gives one run for each of the three
        // frames. The cancelled job would have added 100.
        MainThread.Scheduler.Schedule(again =>
        {
            runs++;
            again();
        });

        _host.Frames(3);

        Assert.Equal(3, runs);
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void Frame_operators_delay_throttle_and_batch_by_whole_frames()
    {
        var delayed = Watch(_source.DelayFrame(2));
        var throttled = Watch(_source.ThrottleFrame(2));
        var batched = Watch(_source.BatchFrame().Select(batch => string.Concat(batch)));
        var first = Watch(_source.ThrottleFirst(TimeSpan.FromMilliseconds(50)));

        _source.OnNext(1);
        _source.OnNext(2);
        _host.Frames();
        _source.OnNext(3);
        // The 3 came in frame 1, so the throttle drops 1 and 2 and lets it out in frame 3.
        // ThrottleFirst drops it, still within 50 ms of the 1.
        _host.Frames(3);
        _source.OnNext(4);
        _host.Frames(3);

        Assert.Equal(["1@2", "2@2", "3@3", "4@6"], delayed);
        Assert.Equal(["3@3", "4@6"], throttled);
        Assert.Equal(["12@1", "3@2", "4@5"], batched);
        Assert.Equal(["1@0", "4@4"], first);
    }

    [Fact]
    public void Object_streams_follow_activation_and_end_with_the_object()
    {
        var target = SceneManager.Persistent.Add(new SceneObject("Target"));
        var updates = Watch(target.UpdateAsObservable());
        var activations = Watch(target.ActivationAsObservable());
        var owned = new BooleanDisposable().AddTo(target);

        _host.Frames();
        target.SetActive(false);
        _host.Frames();
        target.SetActive(true);
        _host.Frames();
        // Destroying an active object reports a last False, in frame 3; frame 4 then brings
        // nothing.
        target.Destroy();
        _host.Frames();

        Assert.Equal(["()@1", "()@3"], updates);
        Assert.Equal(["False@1", "True@2", "False@3"], activations);
        Assert.True(owned.IsDisposed);
    }

    private static List<string> Watch<T>(IObservable<T> stream)
    {
        List<string> seen = [];
        stream.Subscribe(value => seen.Add($"{value}@{Time.FrameCount}"));
        return seen;
    }
}
