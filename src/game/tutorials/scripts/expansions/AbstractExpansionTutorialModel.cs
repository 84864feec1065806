using Game.Features.Cameras;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Steps;
using Game.Features.WorldLocations;
using Packages.Tutorials;

namespace Game.Features.Tutorial;

/// <summary>The steps of both expansion tutorials.</summary>
public sealed record ExpansionTutorialSteps(
    FocusWorldLocationTutorialStep.Factory Focus,
    ToggleZombiesAndTurretsTutorialStep.Factory ToggleBattle,
    UnfocusCameraTutorialStep.Factory Unfocus,
    ForceCloseAllPanelsTutorialStep.Factory CloseAllPanels,
    OpenExpansionPanelTutorialStep.Factory OpenPanel,
    StartExpansionTutorialStep.Factory Start,
    ClaimExpansionTutorialStep.Factory Claim,
    SetExpansionDurationTutorialStep.Factory SetDuration,
    WaitForExpansionTimerCompletionTutorialStep.Factory WaitForTimer);

/// <summary>The facility that a track's first expansion brings, where it will stand, and the three things to tap for it.</summary>
public sealed record ExpansionTutorialRoute(
    FacilityId Target,
    WorldLocation Location,
    ArrowLocation Bubble,
    ArrowLocation ExpandButton,
    ArrowLocation ClaimButton,
    float DurationSeconds);

/// <summary>Has the player start and claim a track's first expansion, with its building time cut short.</summary>
public abstract class AbstractExpansionTutorialModel(
    TutorialId id, TutorialDependencies dependencies, ExpansionTutorialSteps steps, IExpansionUnlockModel track)
    : AbstractTutorialModel(id, dependencies)
{
    protected IEnumerable<IIntermediateTutorialStep> GetIntermediateTutorialSteps(ExpansionTutorialRoute route)
    {
        if (track.CurrentExpansion != 1)
        {
            yield break;
        }

        yield return steps.ToggleBattle.Create(Scope, false);
        yield return Dialog(1);

        // A panel may have opened just as the trigger fired. It would cover the bubble, and the player could not close it.
        yield return steps.CloseAllPanels.Create(Scope);
        yield return steps.Focus.Create(Scope, route.Location, CameraZoomLevel.Default);
        yield return steps.OpenPanel.Create(Scope, route.Bubble);
        yield return steps.Start.Create(Scope, route.Target, route.ExpandButton);
        yield return steps.SetDuration.Create(Scope, route.Target, route.DurationSeconds);
        yield return steps.WaitForTimer.Create(Scope, route.Target);
        yield return steps.Claim.Create(Scope, route.Target, route.ClaimButton);
        yield return Dialog(2);
        yield return steps.ToggleBattle.Create(Scope, true);
        yield return steps.Unfocus.Create(Scope);
    }
}
