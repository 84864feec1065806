/*
 * Checks the instant cash offer: what it pays for a watched video, and when it comes back after
 * being dismissed. The constructor runs the game until the offer is available, so each test starts
 * with it open.
 */
using Game.Features.GameClock;
using Game.Features.IdleProgression;
using Game.Features.InstantCash;
using Game.Features.Waves;
using Packages.GUIFramework.Runtime;

namespace Duskwall.Tests.Economy;

public sealed class InstantCashTests : IDisposable
{
    private readonly TestGame _game = new TestGame();
    private readonly IInstantCashModel _offer;
    private readonly IInstantCashData _data;

    public InstantCashTests()
    {
        _offer = _game.Resolve<IInstantCashModel>();
        _data = _game.Resolve<IInstantCashData>();
        _game.Host.FrameTime = TimeSpan.FromSeconds(0.25);

        // The pop-up of a lost boss would cover the offer.
        _game.Resolve<IWavesModifier>().SetPause(true);
        _game.RunUntil(() => _offer.IsAvailable.Value, _data.InitialDelaySeconds + 90);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_offer_pays_its_hours_of_income_for_a_video_and_ends()
    {
        // Hours become seconds of the current damage, scaled by the idle factor. The value is
        // worked out before the video, so later changes in damage do not affect it.
        var expected = _data.GameHoursOfIncome * 3600 * _game.ActualDamage * _game.Resolve<IIdleCashConfig>().IdleFactor;
        _game.Resolve<IOpenPanelService>().OpenPanel<InstantCashPanelView>();
        var panel = _game.WaitForPanel<InstantCashPanelView>();
        var payments = _game.RecordPayments();

        _game.WatchVideo(panel.RewardedVideoButtonView);
        _game.Run(5);

        Assert.Single(payments, payment => Math.Abs(payment - expected) < 0.01);
        Assert.False(_offer.IsAvailable.Value);
        Assert.False(panel.IsActiveAndEnabled);
    }

    [Fact]
    public void An_offer_dismissed_just_before_midnight_returns_after_its_cooldown_on_the_next_day()
    {
        var clock = _game.Resolve<IGameTimeModel>();
        var cooldown = TimeSpan.FromMinutes(_data.CooldownSeconds / 60);
        // Two seconds before midnight, so that three seconds of running put the dismissal on the
        // day before, with the clock at day 1, minute 0.
        clock.SkipToTime(new TimeSpan(23, 59, 58));
        _offer.Dismiss();
        _game.Run(3);
        Assert.Equal((1u, 0), (clock.CumulativeDays.Value, clock.TotalMinutes.Value));

        // At exactly the cooldown after midnight the offer is still closed; one minute later it
        // must be open.
        clock.SkipToTime(cooldown);
        Assert.False(_offer.IsAvailable.Value);
        clock.SkipToTime(cooldown + TimeSpan.FromMinutes(1));
        Assert.True(_offer.IsAvailable.Value);
    }
}
