/*
 * Switches the StageSwitch context on when the level changes and off at the next level start, with
 * one flag linking the two events.
 */
using Game.Features.GameWorld;
using Packages.GamePerformanceService.Runtime;

namespace Game.Features.GamePerformance;

/// <summary>Runs from a level switch to the next start of the level.</summary>
public sealed class StageSwitchPerformanceContext(IGameWorldEventSource world, IPerformanceContextService<GamePerformanceContext> contexts)
    : AbstractDisposableFeature, IInitializable
{
    private bool _hasLevelSwitched;

    public void Initialize()
    {
        world.OnLevelChanged.Subscribe(_ => SetSwitching(true)).AddTo(Disposer);
        // A level start without a preceding change is ignored, so no stop is sent for a context
        // that was not started.
        world.OnLevelStarted.Where(_ => _hasLevelSwitched).Subscribe(_ => SetSwitching(false)).AddTo(Disposer);
    }

    private void SetSwitching(bool isSwitching)
    {
        _hasLevelSwitched = isSwitching;
        contexts.SetContext(isSwitching, GamePerformanceContext.StageSwitch);
    }
}
