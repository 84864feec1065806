/*
 * Gives each facility one bubble slot from the first level start on. A module being built puts a
 * timer in the slot, and a finished one replaces it with a claim bubble. Both methods reset the
 * slot first, so the two kinds don't stand over a facility together.
 */
using Game.Features.Durations;
using Game.Features.Facilities;
using Game.Features.GameWorld;
using Game.Features.Positions;
using Game.Features.SpeechBubbles;
using Packages.ViewFactories.Runtime;

namespace Game.Features.ConstructionBubbles;

/// <summary>Keeps a timer bubble over each facility that is building a module, and a claim bubble over each that has built one.</summary>
public sealed class ModuleSpeechBubbleSpawner(
    IDurationSkipSpeechBubbleControllerFactory timerControllers,
    IViewFactory<DurationSkipSpeechBubbleView> timerViews,
    IFacilityCollectionModel facilities,
    IViewFactory<ClaimSpeechBubbleView> claimViews,
    IModuleClaimBubbleControllerFactory claimControllers,
    ISpeechBubblePositionProviderFacade positions,
    IDisposer disposer)
{
    [Inject]
    private void WaitForLevel(ILevelSceneStartEventSource levelStart) =>
        levelStart.OnLevelStarted.Take(1).Subscribe(() => facilities.GetAllFacilities().ForEach(Follow)).AddTo(disposer);

    private void Follow(IFacility facility)
    {
        // The slot owns the bubble of the moment, while the two subscriptions below belong to the
        // spawner's disposer. If they belonged to the slot, the first reset would end them and the
        // next module would get no bubble.
        var bubble = CustomLifecycle.Create(disposer);
        facility.ModulesModel.IsUnlocking.IfTrue().Subscribe(_ => ShowTimer(facility, bubble)).AddTo(disposer);
        facility.ModulesModel.IsUnlockCompleted.IfTrue().Subscribe(_ => ShowClaim(facility, bubble)).AddTo(disposer);
    }

    private void ShowTimer(IFacility facility, ICustomLifecycle bubble)
    {
        bubble.Reset();
        // True hides the timer while the facility panel is open, as ModuleBubbleController does
        // for the claim bubble.
        timerControllers.Create(timerViews.Instantiate(bubble), facility.ModulesModel.DurationFacade, PositionOver(facility), true, bubble);
    }

    private void ShowClaim(IFacility facility, ICustomLifecycle bubble)
    {
        var modules = facility.ModulesModel;
        bubble.Reset();
        claimControllers.Create(claimViews.Instantiate(bubble), facility, PositionOver(facility), bubble);
        // Added to the slot itself, so this watcher goes away with the claim bubble it removes.
        // Either sign that the claim is over will do: a higher level, or the completed flag
        // turning false.
        modules.Level.RegisterIncrease().MergeAsUnit(modules.IsUnlockCompleted.IfFalse()).Subscribe(bubble.Reset).AddTo(bubble);
    }

    /// <summary>
    /// The level is read once, when a bubble is made, and the bubble isn't moved afterwards.
    /// </summary>
    private Vector3 PositionOver(IFacility facility) =>
        positions.GetSpeechBubblePositionByLevel(facility.FacilityId, facility.ModulesModel.Level.Value);
}
