/*
 * Checks what the player is paid for time away, driving a whole simulated game through TestGame.
 * The tests of returning pause or restart the game with the clock moved, then look for the idle
 * cash pop-up and compare its offer with the payments recorded afterwards. The wave test instead
 * builds a calculator over a small table of its own and checks its result directly. The test
 * framework creates a new instance for each case, so no game is shared between cases.
 */
using Game.Data;
using Game.Features.IdleProgression;
using Game.Features.Waves;
using Game.Features.Zombies;
using Packages.GUIFramework.Runtime;

namespace Duskwall.Tests.Economy;

public sealed class IdleProgressionTests : IDisposable
{
    private readonly TestGame _game = new TestGame();

    /// <summary>
    /// Resolved anew on each read, so a read after a restart does not use a model kept from before
    /// it.
    /// </summary>
    private double Offered => _game.Resolve<IIdleProgressionModel>().IdleCashCollectData.Value.IdleCash;
    private bool IsPopUpOpen => _game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(IdleCashPopUpView));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coming_back_offers_the_earnings_of_the_capped_absence_and_pays_them_once(bool wasClosed)
    {
        if (wasClosed)
        {
            _game.Restart(away: TimeSpan.FromHours(50));
        }
        else
        {
            _game.Pause(TimeSpan.FromHours(50));
        }

        var popUp = _game.WaitForPanel<IdleCashPopUpView>();
        Assert.Equal(("Welcome Back!", 1), (popUp.TitleText.Text, popUp.ProgressBar.Value));
        Assert.Equal("<sprite name=\"icn_videoads_64\" tint=0>Claim x2", popUp.RewardedVideoButtonView.ButtonText.Text);
        var config = _game.Resolve<IIdleCashConfig>();
        var cashPerHp =
            (_game.Resolve<IZombieConfig>().CashRewardPerKilledZombieHp + config.WaveCompletionIdleCashMultiplier) * config.IdleFactor;
        var offered = Offered;
        // The ceiling is damage per second times the maximum idle seconds times cash per hit
        // point, so 50 hours away must not be paid in full. The offer may fall short of that
        // ceiling by up to half.
        Assert.InRange(offered / (_game.ActualDamage * config.BaseMaxIdleTimeSeconds * cashPerHp), 0.5, 1);

        var payments = _game.RecordPayments();
        // The point is taken before the first tap, so the second tap hits the same place even if
        // the pop-up has gone by then.
        var button = _game.ScreenPointOf(popUp.ContinueButton);
        _game.TapAt(button);
        _game.TapAt(button);
        _game.Resolve<IIdleProgressionModel>().GrantUncollectedIdleCash(1);
        // Payments of up to half the offer are ignored as ordinary income. Two taps and a direct
        // grant together must yield one payment of the offered size.
        Assert.Equal(offered, Assert.Single(payments, payment => payment > offered / 2), 0.01);

        _game.Restart();
        _game.Run(1);
        Assert.False(IsPopUpOpen);
    }

    [Fact]
    public void A_video_doubles_the_earnings_and_unclaimed_ones_wait_for_the_next_return()
    {
        _game.Pause(TimeSpan.FromHours(1));
        _game.WaitForPanel<IdleCashPopUpView>();
        var first = Offered;

        // The first hour is left unclaimed, so the second offer must hold both hours, about twice
        // the first.
        _game.Restart(away: TimeSpan.FromHours(1));
        var popUp = _game.WaitForPanel<IdleCashPopUpView>();
        var both = Offered;
        var payments = _game.RecordPayments();
        _game.WatchVideo(popUp.RewardedVideoButtonView);

        Assert.InRange(both / first, 1.8, 2.2);
        Assert.Equal(2 * both, Assert.Single(payments, payment => payment > first), 0.01);
        _game.RunUntil(() => !IsPopUpOpen);
    }

    [Fact]
    public void Time_spent_minimised_counts_even_if_the_game_is_closed_without_being_restored()
    {
        _game.Run(10);
        GameEngine.Current.SetPaused(true);
        // The clock moves while the game is still paused and the restart adds no absence of its
        // own, so the 3600 seconds come from the pause.
        _game.Clock.Advance(TimeSpan.FromHours(1));

        _game.Restart();

        _game.WaitForPanel<IdleCashPopUpView>();
        Assert.Equal(3600, _game.Resolve<IIdleProgressionModel>().IdleCashCollectData.Value.IdleTime, 2.0);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-3600)]
    public void A_moment_away_or_a_clock_set_back_earns_nothing(int secondsAway)
    {
        // The case of -3600 leaves the stored time ahead of the clock, which may be logged as an
        // error.
        _game.AllowError("future");

        _game.Restart(away: TimeSpan.FromSeconds(secondsAway));
        _game.Run(1);

        Assert.False(IsPopUpOpen);
        Assert.Equal(0, _game.Resolve<IIdleProgressionOfflineStateModel>().OfflineUncollectedSeconds);
    }

    // Times are in units of what an ordinary wave takes. Waves 0, 1 and 3 are ordinary; wave 2 is a boss with a limit of 3.
    [Theory]
    [InlineData(0, 0.5, 2, 0, 0, false, 0)]
    [InlineData(0, 1.5, 2, 1, 0, false, 1)]
    [InlineData(0, 3.5, 2, 1, 0, true, 2)]
    [InlineData(2, 10.5, 4, -1, 7, true, 7)]
    [InlineData(0, 10.5, 2, 3, 5, false, 10)]
    [InlineData(9, 2.5, 2, -6, 1, false, 2)]
    public void Waves_are_beaten_in_turn_a_lost_boss_repeats_the_wave_before_and_the_last_wave_repeats_itself(
        int firstWave, double away, double bossHp, int progressed, int repeats, bool failed, double totalHp)
    {
        const double UnitSeconds = 100;
        // One unit of health is what the current damage removes in 100 seconds, so a wave's health
        // in units is also its duration in units.
        var unitHp = _game.ActualDamage * UnitSeconds;
        WaveConfigurationEntity.Param Wave(int id, double hp, int bosses) =>
            new(id, hp * unitHp, 1, 0, 0, bosses, 3 * UnitSeconds, 1, 0, 0);
        var table = new WaveConfigurationEntity { Params = [Wave(0, 1, 0), Wave(1, 1, 0), Wave(2, bossHp, 1), Wave(3, 1, 0)] };
        var calculator =
            _game.Container.Instantiate<IdleWaveProgressCalculator>(new WavesDataProvider(table, _game.Resolve<EnemyTypesEntity>()));

        var progress = calculator.CalculateProgress(DateTime.UnixEpoch, DateTime.UnixEpoch.AddSeconds(away * UnitSeconds), firstWave);

        // With 10.5 units from wave 0 and a boss of 2, the waves take 1 + 1 + 2 + 1 = 5 and the
        // last repeats 5 times, 10 in health. A boss of 4 outlasts its limit of 3, so starting
        // there leaves 7.5 units for 7 repeats of wave 1, one wave back. Starting at 9, past the
        // table, ends on wave 3, hence -6.
        Assert.Equal(new IdleWaveProgress(progressed, repeats, failed, totalHp * unitHp), progress);
    }
}
