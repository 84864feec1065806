/*
 * Checks countdown timers and a restartable delay against the host's simulated time. Each test
 * starts a timer, lets the host run for a number of seconds and then reads the timer's state, so
 * nothing waits in real time. Expiry needs the host to run past the end, and cancelling must leave
 * no late expiry behind.
 */
using Packages.Countdowns;

namespace Duskwall.Tests.Foundation;

public sealed class CountdownTests : FoundationTest
{
    [Theory]
    [InlineData(EngineTimeType.ScaledTime, 9.5)]
    [InlineData(EngineTimeType.UnscaledTime, 9)]
    [InlineData(EngineTimeType.RealTime, 9)]
    [InlineData(EngineTimeType.GameVirtualTime, 8.5)]
    public void Timer_follows_its_clock_and_expires_once(EngineTimeType clock, double leftAfterOneSecond)
    {
        Container.Install<CountdownTimerInstaller>();
        // The two scales multiply for the virtual clock: one second counts as 0.5 scaled, 1
        // unscaled or real, and 0.5 * 3 = 1.5 virtual seconds.
        Container.Resolve<IVirtualGameTimeModifier>().SetTimeScale(3);
        Time.TimeScale = 0.5f;
        var timer = Container.Resolve<ICountdownTimerFactory>().Create(clock, Disposer);
        var expiries = Watch(timer.OnExpire);

        timer.StartFromNow(10);
        Host.Run(1);
        Assert.Equal(leftAfterOneSecond, timer.SecondsLeft.Value, 0.001);

        Host.Run(20);
        Assert.Equal((1, 1f, false), (expiries.Count, timer.TimerProgress.Value, timer.IsRunning.Value));

        timer.StartFromNow(10);
        // A target that has already passed stops the timer at progress 0 and raises no further
        // expiry.
        timer.RestartTimerTowards(DateTime.UnixEpoch, MainThread.Scheduler);
        Assert.Equal((1, 0f, false), (expiries.Count, timer.TimerProgress.Value, timer.IsRunning.Value));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Synced_timer_expires_unless_cancelled(bool onScaledTime, bool cancel)
    {
        var dispatcher = new ReactiveDispatcher();
        var provider = onScaledTime ? new EngineScaledVirtualTimeProvider(dispatcher) : null;
        var timer = new SyncedCountdownTimer(MainThread.Scheduler, dispatcher, Disposer, provider);

        timer.StartFromNow(5);
        Assert.Equal(5, timer.SecondsLeft.Value);
        // On scaled time the end has no fixed real timestamp, so reading it throws; without a
        // provider it is simply returned.
        Assert.Equal(onScaledTime, Record.Exception(() => timer.EndTimestamp) is VirtualTimeConversionException);
        Host.Run(2);
        Assert.Equal(3, timer.SecondsLeft.Value, 0.04);
        if (cancel)
        {
            timer.Cancel();
        }

        Host.Run(3.1);
        Assert.Equal((!cancel, false, 0), (timer.IsExpired.Value, timer.IsRunning.Value, timer.SecondsLeft.Value));
        Assert.Null(timer.EndTime);
    }

    [Fact]
    public void Time_buffer_waits_from_its_latest_start()
    {
        using var buffer = new TimeBuffer(1);
        var completions = Watch(buffer.OnBufferCompleted.Select(_ => Time.RealtimeSinceStartup));
        buffer.Start();
        Host.Run(0.5);
        buffer.Start();
        Host.Run(2);
        buffer.Start();
        buffer.Cancel();
        Host.Run(2);

        // The start at 0.5 replaces the one at 0, so one second later is 1.5; the third start is
        // cancelled.
        Assert.Equal([1.5], completions);
    }
}
