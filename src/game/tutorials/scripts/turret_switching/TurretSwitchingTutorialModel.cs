/*
 * Builds the script in which the player loses to a boss, recolours a turret and fights again. The
 * trigger step is created first and is also asked whether the script can be skipped. The steps
 * come from iterators, so each condition is read when the enumeration reaches it, not when
 * GetTutorialSteps returns. The rematch is included only if a lost boss wave is on record.
 */
using Game.Features.Cameras;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Steps;
using Game.Features.Waves;
using Game.Features.WorldLocations;
using Game.GameLoops.Core;
using Packages.Tutorials;

namespace Game.Features.Tutorial.TurretSwitching;

/// <summary>Has the player turn the first turret red and fight the red boss again.</summary>
public sealed class TurretSwitchingTutorialModel(
    TutorialDependencies dependencies,
    IWavesModel waves,
    ILogger logger,
    StartTurretSwitchingTutorialStep.Factory start,
    EndTurretSwitchingTutorialStep.Factory end,
    WaitForBossWavePopupClosedTutorialStep.Factory waitForPopup,
    ForceCloseAllPanelsTutorialStep.Factory closeAllPanels,
    OpenFacilityUpgradePanelTutorialStep.Factory openFacility,
    SelectTurretElementTutorialStep.Factory selectElement,
    ClosePanelTutorialStep.Factory closePanel,
    EngageBossTutorialStep.Factory engageBoss,
    TurretDamageMultiplierOverrideTutorialStep.Factory overrideDamage,
    FocusWorldLocationTutorialStep.Factory focus,
    UnfocusCameraTutorialStep.Factory unfocus,
    WaitForBossWaveFinishedTutorialStep.Factory waitForBoss) : AbstractTutorialModel(TutorialId.TurretSwitching, dependencies)
{
    public override TutorialStepsDTO GetTutorialSteps()
    {
        // One instance serves both as the start step and as the source of the skip check.
        var trigger = start.Create(Scope);
        return new TutorialStepsDTO(trigger, end.Create(), GetIntermediateTutorialSteps(trigger));
    }

    private IEnumerable<IIntermediateTutorialStep> GetIntermediateTutorialSteps(StartTurretSwitchingTutorialStep trigger)
    {
        // Past the tutorial stage the sequence is empty, so the start step leads straight to the
        // end step.
        if (trigger.GetCanSkipConditions())
        {
            yield break;
        }

        yield return waitForPopup.Create(Scope);
        yield return closeAllPanels.Create(Scope);
        // Read after the two steps above have been handed out. Without a recorded loss there is no
        // rematch to play, so only the closing dialog and the camera release follow.
        if (waves.HasFailedBossWave.Value)
        {
            foreach (var step in GetRematchSteps())
            {
                yield return step;
            }
        }
        else
        {
            logger.Error("Player was successful at first attempt of boss wave in TurretSwitching");
        }

        yield return Dialog(3);
        yield return unfocus.Create(Scope);
    }

    /// <summary>
    /// The order matters: the turret must be in view before the arrow points at it, and the panel
    /// must be open before its element button can be used.
    /// </summary>
    private IEnumerable<IIntermediateTutorialStep> GetRematchSteps()
    {
        const WorldLocation turret = WorldLocation.TurretForIntroTutorial;
        yield return Dialog(1);
        yield return focus.Create(Scope, turret, CameraZoomLevel.Focus);
        yield return openFacility.Create(Scope, FacilityType.Turrets, turret, ArrowSize.WorldSpaceDefaultSquare);
        yield return selectElement.Create(Scope, ColorType.Red);
        yield return closePanel.Create(Scope, ArrowLocation.CloseFacilityPanel, ArrowSize.SquareButton, typeof(FacilityUpgradePanelView));
        yield return Dialog(2);
        yield return engageBoss.Create(Scope);
        // Raises turret damage for the rematch only. It pairs with the step at the end of this
        // method that passes false; without that one the raised multiplier would stay in force.
        yield return overrideDamage.Create(Scope, true);
        yield return focus.Create(Scope, WorldLocation.ZombiesLocation1, CameraZoomLevel.Default);
        yield return waitForBoss.Create(Scope);
        // The result pop-up has to be gone before the closing dialog, which the caller adds next.
        yield return waitForPopup.Create(Scope);
        yield return overrideDamage.Create(Scope, false);
    }
}
