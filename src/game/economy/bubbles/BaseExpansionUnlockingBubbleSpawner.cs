/*
 * Waits for the first level start, then follows each base area and gives it a timer bubble while
 * it is unlocking.
 */
using Game.Features.Durations;
using Game.Features.Expansions;
using Game.Features.GameWorld;
using Game.Features.Positions;
using Packages.ViewFactories.Runtime;

namespace Game.Features.ConstructionBubbles;

/// <summary>Keeps a timer bubble over the base area that is being built.</summary>
public sealed class BaseExpansionUnlockingBubbleSpawner(
    IDurationSkipSpeechBubbleControllerFactory timerControllers,
    IViewFactory<DurationSkipSpeechBubbleView> timerViews,
    IBaseExpansionAreaCollectionModel areas,
    ISpeechBubblePositionProviderFacade positions,
    IDisposer disposer)
{
    [Inject]
    private void WaitForLevel(ILevelSceneStartEventSource levelStart) =>
        levelStart.OnLevelStarted.Take(1).Subscribe(() => areas.GetAllAreas().ForEach(Follow)).AddTo(disposer);

    private void Follow(IBaseExpansionAreaModel area)
    {
        // Each area has its own lifecycle, which owns the view and controller of its bubble, so a
        // reset leaves the other areas alone.
        var bubble = CustomLifecycle.Create(disposer);
        area.IsUnlocking.Subscribe(isUnlocking =>
        {
            // Runs for both values: false only clears the old bubble, and true clears first so
            // that an area doesn't hold two.
            bubble.Reset();
            if (isUnlocking)
            {
                var position = positions.GetSpeechBubblePositionByBaseExpansion(area.Id);
                // False keeps this timer in sight while the facility panel is open.
                timerControllers.Create(timerViews.Instantiate(bubble), area.SkippableUnlockDuration, position, false, bubble);
            }
        }).AddTo(disposer);
    }
}
