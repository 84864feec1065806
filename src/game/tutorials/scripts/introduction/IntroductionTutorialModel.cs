/*
 * Scripts the introduction as one long sequence of small steps, made by injected factories.
 * GetTutorialSteps joins six parts, and each is an iterator, so a step is created only when the
 * runner asks for it. The turret, factory and energy parts follow one pattern: show a problem,
 * upgrade the facility behind it to level 4, then fight a wave. The boss part raises all three to
 * level 9. Battle, turret fire and clock are switches that keep their setting from one step to the
 * next and across parts, so moving a step can change the conditions for those after it.
 */
using Game.Features.Cameras;
using Game.Features.Currencies;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Highlights;
using Game.Features.Tutorial.Steps;
using Game.Features.WorldLocations;
using Packages.Tutorials;

namespace Game.Features.Tutorial.Introduction;

/// <summary>The first run: walks back along the chain from the turret to the power plant, then faces the first boss.</summary>
public sealed class IntroductionTutorialModel(
    TutorialDependencies dependencies,
    StartIntroductionTutorialStep.Factory start,
    EndIntroductionTutorialStep.Factory end,
    ClosePanelTutorialStep.Factory closePanel,
    OpenFacilityUpgradePanelTutorialStep.Factory openFacility,
    SwitchFacilityUpgradeTabPanelTutorialStep.Factory switchTab,
    FocusWorldLocationTutorialStep.Factory focus,
    UnfocusCameraTutorialStep.Factory unfocus,
    UpgradeFacilityTutorialStep.Factory upgrade,
    OpenPanelAndWaitUntilClosedTutorialStep.Factory showPanel,
    WaitForKilledZombiesTutorialStep.Factory waitForKills,
    HighlightUiElementTutorialStep.Factory highlight,
    DisableUiElementHighlightTutorialStepFactory.Factory endHighlight,
    ToggleZombiesAndTurretsTutorialStep.Factory toggleBattle,
    ToggleTurretsShootingTutorialStep.Factory toggleShooting,
    TogglePausedTutorialStep.Factory toggleTime,
    AddCurrencyTutorialStep.Factory addCurrency,
    WaitForSecondsTutorialStep.Factory wait) : AbstractTutorialModel(TutorialId.Introduction, dependencies)
{
    /// <summary>
    /// Granted by the first intermediate step, before any upgrade is asked for.
    /// </summary>
    public const int StartingCash = 3000;
    /// <summary>
    /// The first round of upgrades has level 4 as its target for each facility; the boss round
    /// continues from there to 9, five levels more.
    /// </summary>
    public const int RequiredTurretsFacilityUpgradeLevel = 4;
    public const int RequiredBulletFacilityUpgradeLevel = 4;
    public const int RequiredEnergyFacilityUpgradeLevel = 4;
    /// <summary>
    /// Used by all four waves, the one against the boss included, not just by the first.
    /// </summary>
    public const int WaitForInitialKilledZombiesCount = 15;
    public const int RequiredForBossTurretsFacilityUpgradeLevel = 9;
    public const int RequiredForBossBulletFacilityUpgradeLevel = 9;
    public const int RequiredForBossEnergyFacilityUpgradeLevel = 9;

    private const float WatchSeconds = 3;

    /// <summary>
    /// Concat is lazy as well, so no part begins before the one ahead of it has run out. The order
    /// matters: the parts rely on the switches as the previous part left them.
    /// </summary>
    public override TutorialStepsDTO GetTutorialSteps() => new(
        start.Create(),
        end.Create(),
        GetSetUpTutorialSteps()
            .Concat(GetTurretsTutorialSteps())
            .Concat(GetFactoryTutorialSteps())
            .Concat(GetEnergyTutorialSteps())
            .Concat(GetBossTutorialSteps())
            .Concat(GetEconomyTutorialSteps()));

    /// <summary>
    /// Runs for finished and unfinished tutorials alike. The base call is still needed to hide the
    /// arrows and give the input back.
    /// </summary>
    public override void OnExitTutorialMode(bool completed)
    {
        // The clock outlives the level, which may be replaced while the script has stopped it.
        Time.TimeScale = 1;
        base.OnExitTutorialMode(completed);
    }

    private IEnumerable<IIntermediateTutorialStep> GetSetUpTutorialSteps()
    {
        yield return addCurrency.Create(Scope, CurrencyType.Cash, StartingCash);
        // Holds the battle through the opening dialogs, until the turrets part starts it.
        yield return Battle(runs: false);
    }

    private IEnumerable<IIntermediateTutorialStep> GetTurretsTutorialSteps()
    {
        yield return Dialog(1, 2);
        yield return Battle(runs: true);
        // The zombies advance for three seconds with the turrets silent, so the player sees the
        // problem first. The battle is then stopped before fire is allowed again, and the dialog
        // plays without fighting.
        yield return Turrets(shoot: false);
        yield return Show(WorldLocation.ZombiesLocation1);
        yield return Watch();
        yield return Battle(runs: false);
        yield return Turrets(shoot: true);
        yield return Dialog(3);
        yield return ZoomIn(WorldLocation.TurretForIntroTutorial);
        yield return Open(FacilityType.Turrets, WorldLocation.TurretForIntroTutorial);
        yield return UpgradeTurret(RequiredTurretsFacilityUpgradeLevel);
        yield return CloseFacilityPanel();
        yield return Show(WorldLocation.ZombiesLocation1);
        yield return Dialog(5);
        yield return Battle(runs: true);
        // The battle has to be running here, since the step waits for 15 kills.
        yield return WaitForWave();
        yield return Battle(runs: false);
    }

    private IEnumerable<IIntermediateTutorialStep> GetFactoryTutorialSteps()
    {
        // Repeats the silent turret scene, this time to lead from the turret back to the bullet
        // factory that supplies the next upgrade.
        yield return Turrets(shoot: false);
        yield return Battle(runs: true);
        yield return Watch();
        yield return Battle(runs: false);
        yield return Turrets(shoot: true);
        yield return Dialog(7);
        yield return ZoomIn(WorldLocation.TurretForIntroTutorial);
        yield return Dialog(8);
        yield return ZoomIn(WorldLocation.BulletFactory);
        yield return Dialog(9);
        yield return Open(FacilityType.BulletFactory, WorldLocation.BulletFactory);
        yield return UpgradeFactory(RequiredBulletFacilityUpgradeLevel);
        yield return CloseFacilityPanel();
        yield return Show(WorldLocation.ZombiesLocation1);
        yield return Dialog(10);
        yield return Battle(runs: true);
        yield return WaitForWave();
        yield return Battle(runs: false);
        yield return Dialog(11);
    }

    private IEnumerable<IIntermediateTutorialStep> GetEnergyTutorialSteps()
    {
        yield return Dialog(13);
        // Stops the clock while the camera and dialogs lead to the energy facility. It runs again
        // once the panel is open, before the upgrade is asked for.
        yield return Clock(runs: false);
        yield return ZoomIn(WorldLocation.BulletFactory);
        yield return Dialog(14);
        yield return ZoomIn(WorldLocation.EnergyFacility1);
        yield return Dialog(16);
        yield return Open(FacilityType.Energy, WorldLocation.EnergyFacility1);
        yield return Clock(runs: true);
        yield return UpgradeEnergy(RequiredEnergyFacilityUpgradeLevel);
        yield return CloseFacilityPanel();
        yield return Show(WorldLocation.ZombiesLocation1);
        yield return Dialog(17);
        yield return Battle(runs: true);
        yield return WaitForWave();
        yield return Battle(runs: false);
        // Left stopped on purpose at the end of this part: the first step of the boss part starts
        // it again, so the two belong together.
        yield return Clock(runs: false);
        yield return Dialog(18);
    }

    private IEnumerable<IIntermediateTutorialStep> GetBossTutorialSteps()
    {
        yield return Clock(runs: true);
        yield return Watch();
        yield return ZoomIn(WorldLocation.BossFocus);
        yield return Turrets(shoot: false);
        yield return Battle(runs: true);
        yield return Watch();
        // Fire is allowed before the battle stops here, the reverse of the earlier scenes.
        yield return Turrets(shoot: true);
        yield return Battle(runs: false);
        yield return Dialog(19);
        yield return Show(WorldLocation.BulletFactory);
        yield return Dialog(20);
        // This panel stays open for all three upgrades. The tab switches move it from turrets to
        // factory to energy, so it is closed only once, after the last.
        yield return Open(FacilityType.Turrets, WorldLocation.TurretForIntroTutorial);
        yield return UpgradeTurret(RequiredForBossTurretsFacilityUpgradeLevel);
        yield return Dialog(21);
        yield return switchTab.Create(Scope, FacilityType.BulletFactory, ArrowLocation.FacilityUpgradeBulletFactoryTabButton);
        yield return UpgradeFactory(RequiredForBossBulletFacilityUpgradeLevel);
        yield return Dialog(22);
        yield return switchTab.Create(Scope, FacilityType.Energy, ArrowLocation.FacilityUpgradeEnergyTabButton);
        yield return UpgradeEnergy(RequiredForBossEnergyFacilityUpgradeLevel);
        yield return CloseFacilityPanel();
        yield return Show(WorldLocation.ZombiesLocation1);
        yield return Dialog(23);
        yield return Battle(runs: true);
        yield return WaitForWave();
        yield return Watch();
        // Stays on while the battle stops and dialog 24 plays, until the endHighlight step.
        yield return highlight.Create(Scope, UiHighlightLocation.DpsCounter);
        yield return Battle(runs: false);
        yield return Dialog(24);
        yield return endHighlight.Create(Scope);
    }

    private IEnumerable<IIntermediateTutorialStep> GetEconomyTutorialSteps()
    {
        yield return Show(WorldLocation.BulletFactory);
        yield return Dialog(25, 26);
        yield return showPanel.Create(Scope, typeof(IntroductionTutorialCoreLoopOverviewPanelView));
        // Undoes the last stop from the boss part, so that the game goes on after the tutorial.
        // The camera is released last.
        yield return Battle(runs: true);
        yield return unfocus.Create(Scope);
    }

    private IIntermediateTutorialStep Battle(bool runs) => toggleBattle.Create(Scope, runs);

    private IIntermediateTutorialStep Turrets(bool shoot) => toggleShooting.Create(Scope, shoot);

    private IIntermediateTutorialStep Clock(bool runs) => toggleTime.Create(Scope, runs);

    private IIntermediateTutorialStep Watch() => wait.Create(Scope, WatchSeconds);

    private IIntermediateTutorialStep WaitForWave() => waitForKills.Create(Scope, WaitForInitialKilledZombiesCount);

    /// <summary>
    /// Moves the camera at the default zoom, for an overview; ZoomIn goes to the same kind of
    /// location at the focus zoom.
    /// </summary>
    private IIntermediateTutorialStep Show(WorldLocation location) => focus.Create(Scope, location, CameraZoomLevel.Default);

    private IIntermediateTutorialStep ZoomIn(WorldLocation location) => focus.Create(Scope, location, CameraZoomLevel.Focus);

    private IIntermediateTutorialStep Open(FacilityType type, WorldLocation location) =>
        openFacility.Create(Scope, type, location, ArrowSize.WorldSpaceDefaultSquare);

    /// <summary>
    /// Ties the turret's upgrade button to the turret's id, so a caller chooses only the target
    /// level. The two helpers below do the same for their facilities.
    /// </summary>
    private IIntermediateTutorialStep UpgradeTurret(int level) =>
        upgrade.Create(Scope, ArrowLocation.TurretsUpgradeButton, FacilityId.Turrets, level);

    private IIntermediateTutorialStep UpgradeFactory(int level) =>
        upgrade.Create(Scope, ArrowLocation.BulletFactoryFacilityUpgradeButton, FacilityId.BulletFactory, level);

    private IIntermediateTutorialStep UpgradeEnergy(int level) =>
        upgrade.Create(Scope, ArrowLocation.EnergyFacilityUpgradeButton, FacilityId.FirstEnergyFacility, level);

    /// <summary>
    /// Names the panel's view type along with the arrow on its close button, so it fits only the
    /// facility upgrade panel.
    /// </summary>
    private IIntermediateTutorialStep CloseFacilityPanel() =>
        closePanel.Create(Scope, ArrowLocation.CloseFacilityPanel, ArrowSize.SquareButton, typeof(FacilityUpgradePanelView));
}
