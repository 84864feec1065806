/*
 * Drives a duration model through starting, shortening, extending, skipping and resetting on the
 * clock of a test game. The models write to one shared record, and loading a second model from
 * that record shows whether the state would survive a restart.
 */
using Game.Features.Durations;
using Services.Clocks;

namespace Duskwall.Tests.Economy;

public sealed class TimerTests : IDisposable
{
    private readonly TestGame _game = new TestGame();
    private readonly DurationSavegame _record = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_timer_runs_is_shortened_completes_and_resets_and_its_record_follows()
    {
        var timer = Load();
        Assert.Equal((true, false, false), (timer.IsReset.Value, timer.IsActive.Value, timer.IsCompleted.Value));

        timer.StartNowUtc(6);
        _game.Run(1);
        timer.DecreaseBySeconds(3);
        Assert.Equal(2, timer.EndsInSeconds.Value, 0.05);
        // Progress is measured against the full 6 seconds, 1 - 2 / 6, although the record now
        // spans only 3.
        Assert.Equal(2 / 3.0, timer.Progress.Value, 0.01);
        Assert.Equal((6, 3), (timer.DurationSeconds.Value, (_record.EndsAt - _record.StartsAt).TotalSeconds));

        _game.Run(2.1);
        Assert.Equal((false, true), (timer.IsActive.Value, timer.IsCompleted.Value));
        Assert.True(Load().IsCompleted.Value);

        timer.Reset();
        _game.Frames(2);
        Assert.Equal((true, false, DateTime.MinValue), (timer.IsReset.Value, timer.IsCompleted.Value, _record.EndsAt));
    }

    [Fact]
    public void Extending_moves_the_end_of_a_running_timer_and_starts_an_idle_one()
    {
        var timer = Load();

        timer.ExtendBySeconds(100);
        timer.ExtendBySeconds(-5);
        timer.ExtendBySeconds(20);

        // The negative extension is ignored, or this would be 115. No time is run between the
        // calls, so the figures are exact.
        Assert.Equal((120, 120), (timer.EndsInSeconds.Value, timer.DurationSeconds.Value));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(3600, true)]
    [InlineData(3600, false)]
    public void A_timer_cut_short_at_or_before_its_start_still_completes_also_after_loading(double startsInSeconds, bool skip)
    {
        var timer = Load();
        timer.StartAtUtc(_game.Resolve<ITimeService>().UtcNow.AddSeconds(startsInSeconds), 60);

        if (skip)
        {
            timer.Skip();
        }
        else
        {
            // More than the 3660 seconds that the latest case has left, so the end lands before
            // the start.
            timer.DecreaseBySeconds(9999);
        }

        _game.Frames(2);
        Assert.True(timer.IsCompleted.Value);
        Assert.True(Load().IsCompleted.Value);
    }

    /// <summary>
    /// Each call builds a new model over the same record, so it sees only what earlier models wrote
    /// there.
    /// </summary>
    private IDurationModel Load() => _game.Resolve<IDurationFactory>().Create(_game.Resolve<DurationPersistence.Factory>().Create(_record));
}
