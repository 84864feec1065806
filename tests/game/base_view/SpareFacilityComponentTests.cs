/*
 * Builds the turret strips and read-outs by hand from their templates or bare labels, since no
 * section of the panel creates them. Each test passes a view to the controller's factory, changes
 * the game through its models or the panel, and then reads the labels or levels. The controllers
 * are created before the change under test, so the checks show that they follow the game and do
 * not merely start out right.
 */
using Game.Art;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Localization;
using Game.Features.Modules;
using Game.Features.Stats;
using Services.Localization.Utility;

namespace Duskwall.Tests.BaseView;

/// <summary>The components that are bound but that no section shows.</summary>
public sealed class SpareFacilityComponentTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_turret_strip_sells_only_to_the_turret_that_the_panel_was_last_opened_at()
    {
        var strip = FacilityUpgradesComponentTemplate.Build(new Label()).Width(720).Pin(Align.Top, 0, 480);
        // The strip needs a place on a screen of its own, because the test taps its button below.
        SceneManager.Attach(Kit.Screen("Spare", SortingLayer.Overlay).With(strip));
        var view = strip.Get<FacilityUpgradesComponentView>();
        game.Resolve<IndividualTurretUpgradesComponentController.Factory>().Create(view);
        game.Cash = 1e9;
        // Start, finished timer and claim have to come in this order to give the game its second
        // turret.
        game.TurretTrack.TryStartUnlock();
        game.FinishTimers();
        game.TurretTrack.TryCompleteUnlock(2);
        // The factory comes last on purpose: opening a facility that is not a turret must leave
        // the strip at turret 2.
        FacilityId[] visited = [FacilityId.Turrets, EconomyDriver.Turret2, FacilityId.BulletFactory];
        visited.ForEach(id => game.OpenAt<AbstractFacilityUpgradeSectionView>(id));

        game.Tap(view.UpgradeBtn);

        // Only turret 2 gains a level from the tap; the first turret and the factory stay at 1.
        Assert.Equal([1, 2, 1], visited.Select(id => game.Facility(id).UpgradableModel.Level.Value));
        Assert.StartsWith("2/", view.LevelText.Text);
    }

    [Fact]
    public void The_summary_of_the_next_module_promises_what_the_module_brings()
    {
        var strip = FacilityModulesComponentTemplate.Build().Get<FacilityModulesComponentView>();
        var controller = game.Resolve<IndividualTurretModulesComponentController.Factory>().Create(strip);
        var turret = game.Facility(FacilityId.Turrets);
        game.AtLevelCap(FacilityId.Turrets);
        // Taken before the module is added, as the basis from which the real gain is worked out.
        var (throughput, cap) = (turret.Throughput.Value, turret.UpgradableModel.CurrentMaxLevel.Value);

        // The summary must be asked for before the module is set, or it would describe the one
        // after it.
        var summary = controller.DescribeNextModule(turret);
        ((IDebugModulesUnlockModel)turret.ModulesModel).SetLevel(1);

        // The promise is compared with what really changed. If the cap went from 10 to 20 and the
        // throughput doubled, the summary would have to end in x2.0 and the short text for +10
        // levels.
        var levels = LocalizationService.LevelShort($"+{turret.UpgradableModel.CurrentMaxLevel.Value - cap}");
        Assert.EndsWith($"x{turret.Throughput.Value / throughput:0.0} | {levels}", summary);
    }

    [Fact]
    public void The_read_outs_follow_the_stats()
    {
        var (count, rate) = (new Label(), new Label());
        var stats = new TurretsFacilityStatsComponentView
        {
            StatSettings = [new(ComponentStatType.TurretShotsPerSecond, rate)],
            Dps = new Label(),
            TotalTurrets = new Label(),
        };
        game.Resolve<TurretsFacilityStatsComponentController.Factory>().Create(stats);
        game.Resolve<FacilityProductionComponentController.Factory>().Create(
            new FacilityProductionComponentView { TitleText = new Label(), StatSettings = [new(GlobalStatType.TurretAmount, count)] });

        // Changes the stats after the controllers exist, so labels filled only at creation would
        // show old figures.
        game.AtLevelCap(FacilityId.Turrets);

        Assert.Equal(Numbers.Minified(game.Facility(FacilityId.Turrets).Throughput.Value), stats.Dps.Text);
        Assert.EndsWith(" shots/s", rate.Text);
        Assert.Equal(("1", "1"), (count.Text, stats.TotalTurrets.Text));
    }
}
