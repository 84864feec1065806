/*
 * Steps that lead the player through unlocking an expansion: open the panel, start the unlock,
 * shorten its timer, wait for it and claim the result. Apart from the first, each finds its unlock
 * model by facility when it is constructed, and reads its state or timer only when it runs. They
 * hold no state in common except the model itself, so the script has to supply them in a sensible
 * order.
 */
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Tutorial.Arrows;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Tutorial.Steps;

public sealed class OpenExpansionPanelTutorialStep(
    IDisposer disposer, ArrowLocation location, ITutorialArrowModel arrow, ITutorialArrowResolver anchors, IPanelManagementService panels)
    : AbstractArrowTutorialStep(disposer, arrow, anchors)
{
    public override void Start()
    {
        PointAt(location, ArrowSize.WorldSpaceBubble);
        // Any facility shown in the panel satisfies this. The step itself does not hide the arrow.
        CompleteWhen(panels.IsPanelOpened<FacilityUpgradePanelView>());
    }

    public sealed class Factory : Factory<IDisposer, ArrowLocation, OpenExpansionPanelTutorialStep>;
}

public sealed class StartExpansionTutorialStep(
    IDisposer disposer,
    FacilityId unlockFacilityId,
    ArrowLocation location,
    IExpansionUnlockModelProvider expansions,
    ITutorialArrowModel arrow,
    ITutorialArrowResolver anchors) : AbstractArrowTutorialStep(disposer, arrow, anchors)
{
    private readonly IExpansionUnlockModel _expansionUnlockModel = expansions.GetExpansionUnlockModelByFacility(unlockFacilityId);

    public override void Start()
    {
        PointAt(location);
        // Everything but Locked counts, so an expansion that is already running or finished does
        // not hold up the script.
        DisableArrowAndCompleteOn(_expansionUnlockModel.NextExpansionAreaState.Where(state => state != BaseExpansionUnlockState.Locked));
    }

    public sealed class Factory : Factory<IDisposer, FacilityId, ArrowLocation, StartExpansionTutorialStep>;
}

/// <summary>Cuts the running expansion timer down to <paramref name="duration"/> seconds; it never lengthens it.</summary>
public sealed class SetExpansionDurationTutorialStep(
    IDisposer disposer, FacilityId facilityId, float duration, IExpansionUnlockModelProvider expansions)
    : AbstractInstantTutorialStep(disposer)
{
    private readonly IExpansionUnlockModel _expansionUnlockModel = expansions.GetExpansionUnlockModelByFacility(facilityId);

    protected override void Perform()
    {
        var timer = _expansionUnlockModel.DurationFacade;
        // With 90 seconds left and a duration of 5 it takes off 85. With 3 seconds left the
        // difference is -2, which Math.Max turns into 0, so the timer stays as it is.
        timer.DecreaseBySeconds(Math.Max(0, timer.EndsInSeconds.Value - duration));
    }

    public sealed class Factory : Factory<IDisposer, FacilityId, float, SetExpansionDurationTutorialStep>;
}

public sealed class WaitForExpansionTimerCompletionTutorialStep(
    IDisposer disposer, FacilityId facilityId, IExpansionUnlockModelProvider expansions) : AbstractIntermediateTutorialStep(disposer)
{
    private readonly IExpansionUnlockModel _expansionUnlockModel = expansions.GetExpansionUnlockModelByFacility(facilityId);

    public override void Start()
    {
        var timer = _expansionUnlockModel.DurationFacade;
        // The remaining time is read once, at the start. With 5 seconds left, the check comes
        // after 6 seconds and skips the timer only if it still shows time remaining, which happens
        // when the system clock was set back.
        FinishIfOverdue(timer, timer.EndsInSeconds.Value);

        // The track's state, since the timer shows its completion for one frame only, which may have passed.
        CompleteWhen(_expansionUnlockModel.NextExpansionAreaState.Select(state => state == BaseExpansionUnlockState.UnlockCompleted));
    }

    public sealed class Factory : Factory<IDisposer, FacilityId, WaitForExpansionTimerCompletionTutorialStep>;
}

public sealed class ClaimExpansionTutorialStep(
    IDisposer disposer,
    FacilityId facilityId,
    ArrowLocation location,
    IExpansionUnlockModelProvider expansions,
    ITutorialArrowModel arrow,
    ITutorialArrowResolver anchors) : AbstractArrowTutorialStep(disposer, arrow, anchors)
{
    private readonly IExpansionUnlockModel _expansionUnlockModel = expansions.GetExpansionUnlockModelByFacility(facilityId);

    public override void Start()
    {
        PointAt(location);
        // Waits for the level to change, which is the effect of the claim, and not for the press
        // on the button. The arrow is not hidden here.
        CompleteOn(_expansionUnlockModel.OnCurrentExpansionLevelChanged);
    }

    public sealed class Factory : Factory<IDisposer, FacilityId, ArrowLocation, ClaimExpansionTutorialStep>;
}
