/*
 * Defines the turret track's expansion tutorial by giving the shared sequence its own route,
 * trigger and end step. The trigger uses the conditions of AbstractStartExpansionTutorialStep
 * unchanged. StartExpandBaseTutorialStep waits until this tutorial is completed or skipped, so it
 * also decides when the base area's tutorial may begin.
 */
using Game.Features.Currencies;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.Tutorial.Arrows;
using Game.Features.WorldLocations;
using Packages.Tutorials;
using SavegameFramework;

namespace Game.Features.Tutorial.ExpandTurret;

public sealed class ExpandTurretTutorialModel(
    TutorialDependencies dependencies,
    ExpansionTutorialSteps steps,
    ITurretsExpansionUnlockModel track,
    StartExpandTurretTutorialStep.Factory start,
    EndExpandTurretTutorialStep.Factory end) : AbstractExpansionTutorialModel(TutorialId.ExpandTurret, dependencies, steps, track)
{
    public const int ExpansionDurationSeconds = 5;

    /// <summary>
    /// The target must be the facility that the track's first expansion brings, since the start,
    /// duration, wait and claim steps all receive it.
    /// </summary>
    private static readonly ExpansionTutorialRoute Route = new(
        new FacilityId(FacilityType.Turrets, 2),
        WorldLocation.TurretForIntroTutorial,
        ArrowLocation.TurretExpansionUnlockBubble,
        ArrowLocation.TurretExpansionPanelExpandButton,
        ArrowLocation.TurretExpansionClaimButton,
        ExpansionDurationSeconds);

    /// <summary>
    /// If the track is not at expansion 1 when the intermediate steps are first pulled, they are
    /// empty and the end step follows the start step directly.
    /// </summary>
    public override TutorialStepsDTO GetTutorialSteps() => new(start.Create(Scope), end.Create(), GetIntermediateTutorialSteps(Route));
}

public sealed class StartExpandTurretTutorialStep(
    IDisposer disposer, TutorialGate gate, ITurretsExpansionUnlockModel track, ICurrencyCollectionProvider currencies)
    : AbstractStartExpansionTutorialStep(disposer, gate, track, currencies)
{
    public sealed class Factory : Factory<IDisposer, StartExpandTurretTutorialStep>;
}

public sealed class EndExpandTurretTutorialStep(ISavegameScheduler savegameScheduler) : AbstractEndTutorialStep(savegameScheduler)
{
    public sealed class Factory : Factory<EndExpandTurretTutorialStep>;
}
