/*
 * Tests how facilities, modules, turrets and areas are bought, built and claimed. The usual path
 * is that AtLevelCap brings a facility to its cap and returns its modules, TryStartUnlock pays and
 * starts the timer, FinishTimers lets it run out, and TryCompleteUnlock claims the result. The Try
 * methods answer false when a step is not allowed, so the order of calls is itself under test. The
 * first tests work on the models, and the later ones also go through speech bubbles, panels and
 * the camera. The constructor gives the game ample cash, so price matters only where a test sets
 * the cash itself.
 */
using Game.Features.Cameras;
using Game.Features.Currencies;
using Game.Features.Durations;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.IndividualTurrets;
using Game.Features.Modules;
using Game.Features.SpeechBubbles;
using Game.Features.Stats;
using Game.Features.Waves;

namespace Duskwall.Tests.Economy;

public sealed class ConstructionTests : IDisposable
{
    private const double Plenty = 1e12;

    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees the purchases of another, and
    /// Dispose ends the game after each.
    /// </summary>
    private readonly TestGame _game = new TestGame();

    public ConstructionTests() => _game.Cash = Plenty;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Levels_are_bought_up_to_the_cap_which_a_claimed_module_raises()
    {
        var factory = _game.Facility(FacilityId.BulletFactory);
        var level = factory.UpgradableModel;
        var gain = factory.StatProgressionModel.GetStatValueDeltaForNextUpgrade(ComponentStatType.AmmunitionProduction);
        // Worked out before the purchase, because afterwards the delta describes the upgrade after
        // that.
        var promised = factory.Throughput.Value + gain.Value;
        // Exactly the price of one level: the first purchase leaves 0 and the second fails for
        // lack of cash.
        _game.Cash = level.Cost.Value;
        Assert.True(level.TryUpgrade());
        Assert.Equal((0, 2, promised), (_game.Cash, level.Level.Value, factory.Throughput.Value));
        Assert.False(level.TryUpgrade());

        _game.Cash = Plenty;
        // Refused although there is cash again, because the facility is still below its level cap.
        Assert.False(factory.ModulesModel.TryStartUnlock());
        _game.AtLevelCap(FacilityId.BulletFactory);
        Assert.False(level.TryUpgrade());
        Assert.True(factory.ModulesModel.TryStartUnlock());
        _game.FinishTimers();
        // The finished timer alone does not raise the cap; the claim in the next step does.
        Assert.False(level.TryUpgrade());
        Assert.True(factory.ModulesModel.TryCompleteUnlock());
        Assert.True(level.TryUpgrade());
    }

    [Fact]
    public void The_battle_earns_more_only_once_the_bottleneck_is_widened()
    {
        // Empties the purse first, so what is left after 60 seconds is what the battle earned.
        double Income()
        {
            _game.Cash = 0;
            _game.Run(60);
            return _game.Cash;
        }

        _game.Resolve<IWavesPersistence>().CurrentWave.Value = 30;
        _game.AtLevelCap(FacilityId.Turrets);
        _game.AtLevelCap(FacilityId.BulletFactory);
        // Tuple elements are evaluated from left to right, so the damage is read before Income
        // runs the battle on.
        var (starvedDamage, starvedIncome) = (_game.ActualDamage, Income());

        // Turrets and factory already stand at their caps, so energy is what holds the damage
        // back, and raising it alone must bring the jump.
        _game.AtLevelCap(FacilityId.FirstEnergyFacility);

        Assert.True(_game.ActualDamage > 5 * starvedDamage);
        Assert.True(Income() > 3 * starvedIncome);
    }

    [Fact]
    public void A_module_is_paid_for_once_and_claimed_once_however_often_the_buttons_are_clicked()
    {
        // A claim that comes too early is reported as an error besides returning false, and this
        // test makes such claims on purpose.
        _game.AllowError("Trying upgrade module before timer is completed");
        var modules = _game.AtLevelCap(FacilityId.Turrets);
        var price = modules.GetCostByCurrency(CurrencyType.Cash).Value;

        // Two clicks may cost one price only. The tolerance is needed because a double near 1e12
        // resolves steps of about 0.0001, so the difference of two balances is not exact.
        Assert.Equal(
            -price, _game.CashChangeBy(() => Assert.Equal([true, false], [modules.TryStartUnlock(), modules.TryStartUnlock()])), 0.01);
        Assert.False(modules.TryCompleteUnlock());
        _game.FinishTimers();
        // A module that is finished but unclaimed blocks a new start, so it cannot be paid for a
        // second time.
        Assert.False(modules.TryStartUnlock());
        Assert.Equal([true, false], [modules.TryCompleteUnlock(), modules.TryCompleteUnlock()]);
        Assert.Equal(1, modules.Level.Value);
    }

    [Fact]
    public void Prices_are_asked_only_in_cash_and_construction_resources()
    {
        var modules = _game.Facility(FacilityId.Turrets).ModulesModel;
        (string Name, Func<CurrencyType, object> Ask)[] lookups =
        [
            ("module cost", type => modules.GetCostByCurrency(type)),
            ("module affordability", type => modules.GetCanAffordByCurrency(type)),
            ("area cost", type => _game.BaseTrack.GetCostByCurrency(type)),
            ("area affordability", type => _game.BaseTrack.GetCanAffordByCurrency(type)),
            ("turret cost", type => _game.TurretTrack.GetCostByCurrency(type)),
            ("turret affordability", type => _game.TurretTrack.GetCanAffordByCurrency(type)),
        ];

        // Assert.All goes through the whole table before it fails, so one run reports all the
        // lookups that break the rule.
        Assert.All(lookups, lookup =>
        {
            Assert.All([CurrencyType.Cash, CurrencyType.ConstructionResources], type => Assert.NotNull(lookup.Ask(type)));
            Assert.All([CurrencyType.Premium, (CurrencyType)7], type =>
                Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => lookup.Ask(type)).ParamName));
        });
    }

    [Fact]
    public void A_construction_started_in_the_frame_of_the_last_claim_takes_its_full_time()
    {
        // The claim and the next start follow each other with no frame between them. A finished
        // state left over from the first timer would complete the second at once, which the flags
        // after three frames would show.
        var modules = _game.AtLevelCap(FacilityId.Turrets);
        modules.TryStartUnlock();
        _game.FinishTimers();

        modules.TryCompleteUnlock();
        // The claim has raised the level cap, so the facility must be brought up to it again
        // before another module can start.
        Assert.True(_game.AtLevelCap(FacilityId.Turrets).TryStartUnlock());
        _game.Frames(3);

        Assert.Equal((true, false), (modules.IsUnlocking.Value, modules.IsUnlockCompleted.Value));
    }

    [Fact]
    public void Modules_and_areas_occupy_a_worker_until_they_are_built_while_turrets_only_need_a_free_one()
    {
        Assert.True(_game.AtLevelCap(FacilityId.Turrets).TryStartUnlock());
        // The turret is started while a worker is free, yet the count stays at 1. The area then
        // takes the second worker, and the next module is refused because none is left.
        Assert.True(_game.TurretTrack.TryStartUnlock());
        Assert.Equal(1, _game.BusyWorkers);
        Assert.True(_game.BaseTrack.TryStartUnlock());
        Assert.False(_game.AtLevelCap(FacilityId.BulletFactory).TryStartUnlock());

        _game.FinishTimers();

        // Workers are free as soon as the timers end, before anything has been claimed.
        Assert.Equal(0, _game.BusyWorkers);
    }

    [Fact]
    public void Constructions_finish_while_the_game_is_closed_and_their_claims_bring_facilities_that_stay()
    {
        _game.AtLevelCap(FacilityId.Turrets).TryStartUnlock();
        // The turret must be started before the area, since the module and the area together
        // occupy both workers.
        _game.TurretTrack.TryStartUnlock();
        _game.BaseTrack.TryStartUnlock();

        _game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(0, _game.BusyWorkers);
        Assert.True(_game.Facility(FacilityId.Turrets).ModulesModel.TryCompleteUnlock());
        // The number names the turret to claim, here the second.
        Assert.True(_game.TurretTrack.TryCompleteUnlock(2));
        Assert.True(_game.Resolve<IBaseExpansionAreaCollectionModel>().GetExpansionArea(2).TryCompleteUnlock());
        FacilityId[] added = [EconomyDriver.Turret2, EconomyDriver.Energy2];
        // New facilities arrive at level 1. One upgrade each sets them apart, so that level 2
        // after the restart proves they were saved and not handed out afresh.
        Assert.All(added, id => Assert.True(_game.Facility(id).UpgradableModel.TryUpgrade()));

        _game.Restart();
        Assert.All(added, id => Assert.Equal(2, _game.Facility(id).UpgradableModel.Level.Value));
        Assert.Equal(2, _game.Resolve<IGlobalStatCollection>().GetGlobalStat(GlobalStatType.TurretAmount).CurrentValue.Value);
        Assert.Equal(1, _game.Facility(FacilityId.Turrets).ModulesModel.Level.Value);
    }

    [Fact]
    public void A_finished_module_can_still_be_claimed_after_the_clock_was_set_back()
    {
        // Coming back a day earlier than the game was left is reported as an error about the
        // future.
        _game.AllowError("future");
        _game.AtLevelCap(FacilityId.Turrets).TryStartUnlock();
        _game.FinishTimers();

        _game.Restart(away: TimeSpan.FromDays(-1));

        var modules = _game.Facility(FacilityId.Turrets).ModulesModel;
        // The module still counts as finished, so it can be claimed but not started again.
        Assert.False(modules.TryStartUnlock());
        Assert.True(modules.TryCompleteUnlock());
    }

    [Fact]
    public void A_module_is_sped_up_and_claimed_through_its_bubbles()
    {
        var modules = _game.AtLevelCap(FacilityId.BulletFactory);
        // One and a half times what a video skips: the first leaves half a skip to wait and the
        // second finishes the module.
        modules.OverrideUnlockDuration(modules.AdWatchSkipDurationSeconds * 1.5);
        modules.TryStartUnlock();

        _game.Tap(_game.WaitFor<DurationSkipSpeechBubbleView>(bubble => _game.CanReach(bubble.Button)).Button);
        var popUp = _game.WaitForPanel<DurationSkipPopupPanelView>();
        _game.WatchVideo(popUp.VideoButton);
        // The 30 seconds of tolerance cover the time that passes while taps and video are played
        // through.
        Assert.Equal(modules.AdWatchSkipDurationSeconds * 0.5, modules.UnlockDurationSecondsLeft.Value, 30.0);
        _game.WatchVideo(popUp.VideoButton);

        // Claim bubbles share one view type, so the icon is what tells that this one belongs to a
        // module.
        var icon = _game.Resolve<IModulesConfig>().ClaimButtonIcon;
        var claim = _game.WaitFor<ClaimSpeechBubbleView>(bubble => bubble.Icon.Sprite == icon && _game.CanReach(bubble.Button));
        _game.Tap(claim.Button);
        Assert.Equal((1, true), (modules.Level.Value, claim.IsDestroyed));
    }

    [Fact]
    public void A_module_finished_under_the_open_panel_pops_its_claim_bubble_in_unseen_and_shows_it_when_the_panel_closes()
    {
        var modules = _game.AtLevelCap(FacilityId.BulletFactory);
        _game.OpenAt<AbstractFacilityUpgradeSectionView>(FacilityId.BulletFactory);
        _game.WaitForPanel<FacilityUpgradePanelView>();
        modules.TryStartUnlock();
        _game.FinishTimers();

        var icon = _game.Resolve<IModulesConfig>().ClaimButtonIcon;
        // Waits for the bubble to exist and not for it to be reachable, as the open panel keeps it
        // hidden.
        var claim = _game.WaitFor<ClaimSpeechBubbleView>(bubble => bubble.Icon.Sprite == icon);
        // Gives the pop-in time to end, so the alpha of 0 is a lasting state and not the start of
        // a fade.
        _game.Run(1);
        Assert.Equal(0, claim.CanvasGroup.Alpha);
        _game.PressBack();
        _game.Run(0.5);

        Assert.Equal(1, claim.CanvasGroup.Alpha);
    }

    [Fact]
    public void The_next_turrets_spot_offers_it_times_it_and_hands_it_over()
    {
        // Single also asserts that one turret spot at a time offers its unlock button.
        var spot = _game.FindAll<IndividualTurretUnlockView>().Single(view => view.UnlockButton.IsActiveAndEnabled);
        var opened = new List<FacilityId>();
        // Subscribed before the first tap, so the final comparison also shows that claiming the
        // turret opened no panel.
        _game.Resolve<IFacilityUpgradePanelOpenModel>().OnOpenPanel.Subscribe(opened.Add);

        _game.TurretTrack.TryStartUnlock();
        Assert.Equal((false, true), (spot.UnlockButton.IsActiveAndEnabled, spot.DurationSkipSpeechBubbleView.IsActiveAndEnabled));
        _game.FinishTimers();
        _game.Tap(spot.ClaimButton);
        Assert.Equal(1, _game.Facility(EconomyDriver.Turret2).UpgradableModel.Level.Value);

        // The offer has moved on to the third turret, and a tap on it asks for the panel of that
        // turret.
        _game.Tap(_game.FindAll<IndividualTurretUnlockView>().Single(view => view.UnlockButton.IsActiveAndEnabled).UnlockButton);
        Assert.Equal([new FacilityId(FacilityType.Turrets, 3)], opened);
    }

    [Fact]
    public void The_next_area_is_offered_timed_and_claimed_through_its_bubbles_and_its_timeline_plays()
    {
        var config = _game.Resolve<IBaseExpansionConfig>();
        var areas = _game.Resolve<IBaseExpansionAreaViewCollectionModel>();
        // The timeline that plays when the second area is claimed hangs on the view of the first.
        var dust = areas.GetBaseExpansionAreaView(1).ExpansionTimelineView!.Get<ParticleSystem>();
        // Areas share the bubble view and its icons, so a bubble is matched by its position as
        // well. Null means that this area shows none with that icon.
        ClaimSpeechBubbleView? Bubble(Sprite icon, int area) => _game.Find<ClaimSpeechBubbleView>(bubble =>
            bubble.Icon.Sprite == icon && bubble.Transform.Position == areas.GetBaseExpansionAreaView(area).DefaultSpeechBubblePosition);
        void TapOverSecondArea(Sprite icon)
        {
            _game.Resolve<IGameCameraController>().FocusOn(areas.GetBaseExpansionAreaView(2).Position, CameraZoomLevel.Default);
            // The camera needs time to arrive before the bubble can be tapped on screen.
            _game.Run(1.5);
            _game.Tap(Bubble(icon, 2)!.Button);
        }

        TapOverSecondArea(config.ExpandButtonIcon);
        _game.WaitForPanel<FacilityUpgradePanelView>();
        Assert.Equal(EconomyDriver.Energy2, _game.Resolve<IFacilityUpgradePanelOpenModel>().SelectedFacilityId.Value);
        // Started through the model, after which the offer must give way to the bubble that skips
        // the time.
        Assert.True(_game.BaseTrack.TryStartUnlock());
        Assert.Null(Bubble(config.ExpandButtonIcon, 2));
        Assert.NotNull(_game.Find<DurationSkipSpeechBubbleView>());

        _game.PressBack();
        _game.FinishTimers();
        Assert.Null(_game.Find<DurationSkipSpeechBubbleView>());
        Assert.False(dust.IsPlaying);
        TapOverSecondArea(config.ClaimButtonIcon);
        _game.Frames(2);
        Assert.True(dust.IsPlaying);

        // The thick dust rolls low around the plot, so that the new plant reads through it while the game speaks of it.
        _game.Run(0.6);
        var ground = areas.GetBaseExpansionAreaView(2).Position;
        // A ray straight down from high above finds the plant's collider, whose centre is then
        // carried from local to world space to get the height of its middle.
        Assert.True(BoxCollider.Raycast(new Ray(ground + Vector3.UnitY * 1000, -Vector3.UnitY), out var hit));
        var middle = Vector3.Transform(hit.Collider.Center, hit.Collider.Transform.LocalToWorld).Y;
        List<Particle> particles = [];
        dust.SceneObject.FindAllInChildren<ParticleSystem>().ForEach(system => system.GetParticles(particles));
        Assert.NotEmpty(particles);
        // A particle above the middle passes only when it is faint, with an alpha below 0.3.
        Assert.All(particles, particle => Assert.True(
            particle.Position.Y < middle || particle.Color.A < 0.3f, $"Dust at {particle.Position} over the plant's middle at {middle}."));
        Assert.Equal((2, 1), (_game.BaseTrack.CurrentExpansion, _game.Facility(EconomyDriver.Energy2).UpgradableModel.Level.Value));
        Assert.Null(Bubble(config.ClaimButtonIcon, 2));
        // Claiming the second area moves the offer on to the third.
        Assert.NotNull(Bubble(config.ExpandButtonIcon, 3));

        _game.Restart();
        // After the restart, timelines remain only for areas still to come: with expansion 2
        // reached, that is two fewer than the maximum.
        Assert.Equal(_game.BaseTrack.MaxExpansions - 2, _game.FindAll<BaseExpansionTimelineView>().Count);
    }
}
