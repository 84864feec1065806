/*
 * Defines the base area's expansion tutorial: its route, its trigger and its end step. The shared
 * sequence comes from AbstractExpansionTutorialModel, which plays it for the route given here. The
 * trigger adds one condition to the shared ones, which puts this tutorial after ExpandTurret.
 */
using Game.Features.Currencies;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Persistence;
using Game.Features.WorldLocations;
using Packages.Tutorials;
using SavegameFramework;

namespace Game.Features.Tutorial.ExpandBase;

public sealed class ExpandBaseTutorialModel(
    TutorialDependencies dependencies,
    ExpansionTutorialSteps steps,
    IBaseAreaExpansionUnlockModel track,
    StartExpandBaseTutorialStep.Factory start,
    EndExpandBaseTutorialStep.Factory end) : AbstractExpansionTutorialModel(TutorialId.ExpandBase, dependencies, steps, track)
{
    /// <summary>
    /// Passed through the route to the SetDuration step, which comes after the expansion is started
    /// and before the wait for its timer.
    /// </summary>
    public const int BaseExpansionDurationSeconds = 5;

    private static readonly ExpansionTutorialRoute Route = new(
        new FacilityId(FacilityType.Energy, 2),
        WorldLocation.BaseExpansionLevel2,
        ArrowLocation.BaseExpansionUnlockBubble,
        ArrowLocation.BaseExpansionPanelExpandButton,
        ArrowLocation.BaseExpansionClaimBubble,
        BaseExpansionDurationSeconds);

    /// <summary>
    /// Start and end steps are created at once, but the intermediate sequence is lazy: its check
    /// that the track is at expansion 1 runs only when the runner moves past the start step.
    /// </summary>
    public override TutorialStepsDTO GetTutorialSteps() => new(start.Create(Scope), end.Create(), GetIntermediateTutorialSteps(Route));
}

public sealed class StartExpandBaseTutorialStep(
    IDisposer disposer,
    TutorialGate gate,
    IBaseAreaExpansionUnlockModel track,
    ICurrencyCollectionProvider currencies,
    ITutorialCollectionPersistence tutorials) : AbstractStartExpansionTutorialStep(disposer, gate, track, currencies)
{
    /// <summary>
    /// A skipped turret tutorial counts too; otherwise skipping it would block this one.
    /// </summary>
    protected override IObservable<bool> ObserveCondition() =>
        base.ObserveCondition().CombineUsingAnd(tutorials[TutorialId.ExpandTurret].State.Select(state => state.IsCompletedOrSkipped()));

    public sealed class Factory : Factory<IDisposer, StartExpandBaseTutorialStep>;
}

public sealed class EndExpandBaseTutorialStep(ISavegameScheduler savegameScheduler) : AbstractEndTutorialStep(savegameScheduler)
{
    public sealed class Factory : Factory<EndExpandBaseTutorialStep>;
}
