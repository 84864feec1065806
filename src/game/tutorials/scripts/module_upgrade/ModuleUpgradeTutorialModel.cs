/*
 * Guides the player through building and claiming a first module on the turret. GetTutorialSteps
 * creates the trigger and hands that same instance to the lazy sequence, which asks it whether the
 * lesson is still needed. If it is, the battle is stopped, the module is built and claimed between
 * two dialogs, and the battle resumes.
 */
using Game.Features.Facilities;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Steps;
using Packages.Tutorials;

namespace Game.Features.Tutorial.ModuleUpgrade;

/// <summary>Has the player build and claim the first turret's first module, which is free and quick.</summary>
public sealed class ModuleUpgradeTutorialModel(
    TutorialDependencies dependencies,
    StartModuleUpgradeTutorialStep.Factory start,
    EndModuleUpgradeTutorialStep.Factory end,
    WaitForSecondsTutorialStep.Factory wait,
    ShowFacilityTutorialStep.Factory showFacility,
    UpgradeFacilityModuleTutorialStep.Factory buildModule,
    UnlockFacilityModuleTutorialStep.Factory claimModule,
    ToggleZombiesAndTurretsTutorialStep.Factory toggleBattle) : AbstractTutorialModel(TutorialId.ModuleUpgrade, dependencies)
{
    public const int RequiredFacilityModuleUpgradeLevel = 1;
    /// <summary>
    /// Serves both as the build time given to the module step and as the wait after it; the two
    /// must stay equal, or the claim could come before the module is ready.
    /// </summary>
    public const int FirstModuleUnlockTimeInSeconds = 5;

    public override TutorialStepsDTO GetTutorialSteps()
    {
        var trigger = start.Create(Scope);
        return new TutorialStepsDTO(trigger, end.Create(), GetIntermediateTutorialSteps(trigger));
    }

    private IEnumerable<IIntermediateTutorialStep> GetIntermediateTutorialSteps(StartModuleUpgradeTutorialStep trigger)
    {
        // Asks the same question as CanFire, but when the first intermediate step is pulled. It
        // comes before the battle is stopped, so an early exit leaves nothing to undo.
        if (trigger.GetCanSkipConditions())
        {
            yield break;
        }

        var turret = FacilityId.Turrets;
        yield return toggleBattle.Create(Scope, false);
        yield return Dialog(1);
        // The panel may be closed or show another facility: without this the arrow would point at a module button not on screen.
        yield return showFacility.Create(Scope, turret);
        yield return buildModule.Create(
            Scope, ArrowLocation.TurretsUpgradeModuleButton, turret, RequiredFacilityModuleUpgradeLevel, FirstModuleUnlockTimeInSeconds);
        yield return wait.Create(Scope, FirstModuleUnlockTimeInSeconds);
        yield return claimModule.Create(Scope, ArrowLocation.TurretsUnlockModuleButton, turret);
        yield return Dialog(2);
        yield return toggleBattle.Create(Scope, true);
    }
}
