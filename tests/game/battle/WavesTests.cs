/*
 * Plays the complete game to check how waves advance, pay and show on screen, and how a lost or
 * beaten boss changes that. Tests reach a situation through the game's own services, by setting a
 * level or registering kills, and then read both the models and the visible views. The level says
 * which wave is played, while the wave id grows with each start, so a repeated wave shows only in
 * the id. Hits carry the level they were fired in, which decides whether they still count.
 */
using Game.Features.Facilities;
using Game.Features.GameItems;
using Game.Features.Hud;
using Game.Features.IndividualTurrets;
using Game.Features.Stats;
using Game.Features.Turrets;
using Game.Features.Waves;
using Game.Features.Zombies;
using Game.GameLoops.Core;

namespace Duskwall.Tests.Battle;

/// <summary>The waves, their HUD and the boss panels in the real game.</summary>
public sealed class WavesTests : IDisposable
{
    /// <summary>
    /// The last wave of day 3, shown as 3-10.
    /// </summary>
    private const int BossLevel = 18;

    /// <summary>
    /// xUnit creates the class anew for each test, so each one plays its own game, and Dispose ends
    /// it.
    /// </summary>
    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up on each use instead of being stored, like the properties below, so that no test
    /// holds on to an object from before a restart.
    /// </summary>
    private IWavesModel Waves => _game.Resolve<IWavesModel>();

    private IWavesDataProvider Table => _game.Resolve<IWavesDataProvider>();

    private WavesView Hud => _game.Find<WavesView>()!;

    private GameWorld World => _game.Find<CoreGameLoopEngine>()!.World;

    private double Cash => _game.Resolve<IGameItemCollectionModel>()[GameItemType.Cash, 0].Amount.Value;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_turret_clears_the_first_wave_which_pays_for_each_kill_and_for_its_completion()
    {
        var cashBefore = Cash;
        Assert.Equal("Day 1 - 1", Hud.StageInfoText.Text);

        _game.RunUntil(() => Waves.WaveLevel.Value == 1, timeoutSeconds: 120);

        // Kills pay for each hit point and the completion pays a share of the wave's total, so
        // both rates can be added and multiplied by that total.
        var perHitPoint = _game.Resolve<IZombieConfig>().CashRewardPerKilledZombieHp
            + _game.Resolve<IWavesConfig>().WaveCompletionMultiplier;
        Assert.Equal(Table.GetWaveSettings(0).WaveTotalHealthPoints * perHitPoint, Cash - cashBefore, 0.01);
        Assert.Equal(Table.GetWaveSettings(0).TotalEnemiesCount, _game.Resolve<IKilledZombiesTrackerProvider>().KilledZombiesCount.Value);
        Assert.Equal("Day 1 - 2", Hud.StageInfoText.Text);
        // Day 1 has four waves, so four marks are visible, and only the first is ticked.
        Assert.Equal(4, Hud.MarksContainer.Transform.Children.Count(mark => mark.SceneObject.ActiveSelf));
        Assert.Equal((true, false), (Hud.StageFinishedItems[0].ActiveSelf, Hud.StageFinishedItems[1].ActiveSelf));
    }

    [Fact]
    public void A_lost_boss_holds_the_player_on_the_wave_before_even_over_a_restart_until_the_button_is_tapped()
    {
        LoseBoss();
        // Losing moves the player back one level instead of letting the boss start over.
        Assert.Equal((BossLevel - 1, BossLevel - 1), (Waves.WaveLevel.Value, _game.Resolve<IWavesPersistence>().LastCompletedWave.Value));

        var (cashBefore, waveId) = (Cash, Waves.WaveId.Value);
        KillWave();
        // Clearing the wave does not lead on to the boss: the level stays and only the id rises.
        Assert.Equal((BossLevel - 1, waveId + 1), (Waves.WaveLevel.Value, Waves.WaveId.Value));
        Assert.True(Cash > cashBefore);

        _game.Restart();
        Assert.Equal(
            (false, false, true),
            (Hud.StagesProgressContainer.ActiveSelf, Hud.BossWaveContainer.ActiveSelf, Hud.RestartBossContainer.ActiveSelf));

        cashBefore = Cash;
        _game.Tap(Hud.RestartBossButton);
        // The tap leads to the boss but pays nothing, as the wave it cuts short was not completed.
        Assert.Equal((BossLevel, false, cashBefore), (Waves.WaveLevel.Value, Waves.HasFailedBossWave.Value, Cash));
        Assert.NotNull(_game.Find<BossWaveAnnouncementPanelView>());
    }

    [Fact]
    public void A_kill_just_before_the_restart_button_is_tapped_does_not_count_against_the_boss()
    {
        LoseBoss();
        _game.Restart();
        _game.PressAt(_game.ScreenPointOf(Hud.RestartBossButton));
        // Queued between press and release, so the kill is still waiting when the tap switches the
        // level. It carries the level before the boss and must therefore be dropped.
        _game.Resolve<ICoreGameLoopSystemOutput>().DeadZombiesEventQueue.Enqueue(new(true, 10, 10, 0, ColorType.Red, BossLevel - 1));

        _game.Release();
        _game.Run(0.2);

        Assert.Equal((BossLevel, 0), (Waves.WaveLevel.Value, Waves.WaveProgress.Value.Killed));
    }

    [Fact]
    public void The_boss_bar_shows_the_hit_points_left_and_a_pause_holds_the_countdown()
    {
        // Keeps the turrets from firing, so that only the hits registered below change the
        // numbers.
        _game.Resolve<ITurretsPauseModifier>().SetPause(true);
        _game.Resolve<IWavesModifier>().SetLevel(BossLevel);
        var wave = Table.GetWaveSettings(BossLevel);
        wave.OverrideWaveTotalHealthPoints(800);
        Assert.Equal($"{wave.TotalEnemiesCount} / {wave.TotalEnemiesCount}", Hud.WaveProgressText.Text);

        var tracker = _game.Resolve<IKilledZombiesTrackerModifier>();
        // This hit belongs to the level before and is ignored. Only the 200 of the next one
        // counts, which leaves 600 of 800, or 0.75 of the bar.
        tracker.RegisterDeathEvent(new ZombieDeathEvent(false, 800, 50, 0, ColorType.Red, BossLevel - 1));
        tracker.RegisterDeathEvent(new ZombieDeathEvent(false, 800, 200, 0, ColorType.Red, BossLevel));
        _game.Run(5);
        _game.Resolve<IWavesModifier>().SetPause(true);
        _game.Run(5);

        Assert.Equal("600 / 800", Hud.WaveProgressText.Text);
        Assert.Equal(0.75, Hud.WaveProgressFill.FillAmount, 0.001);
        // Ten seconds have run but the last five were paused, so the countdown has lost only five.
        Assert.Equal($"<color=#FFD16D>{wave.Duration - 5:0}s</color>", Hud.WaveTimeText.Text);
    }

    [Fact]
    public void Tips_come_with_the_first_loss_since_a_victory_and_the_hud_always_returns()
    {
        Assert.True(LoseBoss());
        // No victory lies between the two losses, so the tips stay away the second time.
        Assert.False(LoseBoss());

        Waves.TriggerBossWave();
        _game.Run(4);
        KillWave();
        Assert.Equal(BossLevel + 1, Waves.WaveLevel.Value);
        Assert.Equal("You've beaten  <b>9.4 %</b> of other survivors!", _game.Find<BossWaveVictoryPanelView>()!.LeaderboardLabel.Text);
        Assert.True(Canvas.IsLayerHidden(SortingLayer.WorldUi), "The bubbles over the base hide behind the victory too");
        // The victory panel closes without a tap, and the HUD must be back after it.
        _game.RunUntil(() => !_game.Resolve<IBossWaveVictoryPanelModel>().IsOpen.Value);
        Assert.False(_game.Resolve<IFadeHudModifier>().IsTopHudFadedOut.Value || Canvas.IsLayerHidden(SortingLayer.WorldUi));

        Assert.True(LoseBoss());
        // Forces the tips for a loss that would not show them, being the second in a row.
        _game.Resolve<IBossWaveLossPanelModel>().OverrideDisplayWithInformation(true);
        Assert.True(LoseBoss());
    }

    [Fact]
    public void The_last_wave_repeats_and_a_saved_level_beyond_it_is_clamped()
    {
        _game.Resolve<IWavesModifier>().SetLevel(Table.LastWaveId);
        var waveId = Waves.WaveId.Value;
        KillWave();
        // There is no wave after the last, so clearing it starts the same level under a new id.
        Assert.Equal((Table.LastWaveId, waveId + 1), (_game.Resolve<IWavesPersistence>().CurrentWave.Value, Waves.WaveId.Value));

        // Saves a level that the table does not have, to be clamped when the game loads it.
        _game.Resolve<IWavesPersistence>().CurrentWave.Value += 5;
        _game.Restart();
        _game.Run(1);
        Assert.Equal(Table.LastWaveId, _game.Resolve<IWavesPersistence>().CurrentWave.Value);
        // The clamped level must be a real wave that spawns zombies.
        Assert.True(World.ZombiesCount > 0);
    }

    [Fact]
    public void Starved_turrets_share_the_supply_and_slow_down_no_further_than_the_threshold()
    {
        var turret = (IIndividualTurretModel)_game.Resolve<IFacilityCollectionModel>().GetFacility(FacilityId.Turrets);
        var shotsPerSecond =
            turret.ComponentStatModelCollection.GetComponentStatModel(ComponentStatType.TurretShotsPerSecond).ComponentStat;
        turret.TurretType.Value = ColorType.Blue;

        // As the level rises, cooldown and damage may both change, but damage divided by cooldown
        // has to match the rate that the supply allows.
        foreach (var level in new[] { 1, 3, 25 })
        {
            turret.UpgradableModel.SetLevel(level);
            _game.Frames(2);
            var (cooldowns, damages, _) = World.TurretShootingConfiguration;
            Assert.Equal(
                _game.Resolve<IBottleneckedStatValueProvider>().ActualTurretDamagePerSecond.Value,
                damages[0] / cooldowns[0],
                0.01);
        }

        // At level 25 the fire rate sits at its floor, the normal rate times the threshold. The
        // check in the loop held there too, so the damage of each shot absorbs the rest of the
        // shortage.
        var slowest = shotsPerSecond.CurrentValue.Value * _game.Resolve<ITurretConfig>().DpsScalingThreshold;
        Assert.Equal(slowest, 1 / World.TurretShootingConfiguration.ShootingCooldown[0], 0.001);
        Assert.Equal(ColorType.Blue, Assert.Single(World.TurretShootingComponents).ColorType);

        var killLine = _game.Resolve<ITurretKillLineProvider>().KillLineDistance;
        // The kill line glides to its new place, so the test waits for the whole glide and a
        // little more.
        _game.Run(_game.Resolve<ITurretConfig>().KillLineInterpolationSeconds + 0.1);
        Assert.Equal(_game.Resolve<ITurretConfig>().KillLineDistances.Far, killLine.Value);

        _game.Resolve<ITurretsPauseModifier>().SetPause(true);
        _game.Resolve<ITurretsDamageMultiplierModifier>().OverrideTurretDamageMultiplier(20);
        _game.Frames(2);
        // Paused turrets stay in the world but get a cooldown that never ends.
        Assert.Equal(float.PositiveInfinity, World.TurretShootingConfiguration.ShootingCooldown[0]);
        Assert.Equal(20, World.TurretDamageMultiplierConfiguration.DamageMultiplierOnElementMatch);
    }

    [Fact]
    public void Damage_per_second_is_measured_over_windows_that_the_next_hit_closes()
    {
        using var disposer = new CompositeDisposer();
        // A tracker of its own, so that the hits of the running game do not mix with these.
        var tracker = new KilledZombiesTracker(disposer);
        // Each pair is a wait and the damage that follows it, so the hits fall at 6, 7 and 12
        // seconds.
        foreach (var (seconds, damage) in new[] { (6, 5), (1, 5), (5, 9) })
        {
            _game.Run(seconds);
            tracker.RegisterDeathEvent(new ZombieDeathEvent(false, 100, damage, 0, ColorType.Red, 0));
        }

        Assert.Equal(2, tracker.AverageMeasuredDamagePerSecond.Value);
    }

    /// <summary>
    /// Reports the whole wave as killed in one call, without waiting for the turrets.
    /// </summary>
    private void KillWave() => _game.Resolve<IKilledZombiesTrackerModifier>().RegisterZombieKilled(Waves.WaveProgress.Value.Total);

    /// <returns>Whether the loss panel showed its tips and waited to be closed.</returns>
    private bool LoseBoss()
    {
        // The boss is lost by letting its time run out, so the wait below is limited to the wave's
        // duration plus one second.
        var isOpen = _game.Resolve<IBossWaveLossPanelModel>().IsOpen;
        _game.Resolve<IWavesModifier>().SetLevel(BossLevel);
        _game.Frames();
        Assert.True(Canvas.IsLayerHidden(SortingLayer.WorldUi), "The bubbles over the base hide while the boss is announced");
        _game.RunUntil(() => isOpen.Value, timeoutSeconds: Table.GetWaveSettings(BossLevel).Duration + 1);
        Assert.True(Canvas.IsLayerHidden(SortingLayer.WorldUi), "The bubbles over the base hide while the title shows");
        // Five seconds are enough for a panel without tips to close by itself. If it is still
        // open, it is waiting for the player.
        _game.Run(5);

        var waitsForPlayer = isOpen.Value;
        if (waitsForPlayer)
        {
            _game.Tap(_game.Find<BossWaveLossPanelView>()!.CloseButton);
        }

        // Both ways out must end alike, with the panel closed and the HUD and bubbles visible
        // again, so that a test can call this several times.
        Assert.False(
            isOpen.Value || _game.Resolve<IFadeHudModifier>().IsTopHudFadedOut.Value || Canvas.IsLayerHidden(SortingLayer.WorldUi));
        return waitsForPlayer;
    }
}
