/*
 * Copies a scene view's limits into the boundaries model, then moves the bottom limit whenever the
 * base's expansion level changes.
 */
using Game.Features.Expansions;

namespace Game.Features.Cameras;

public sealed class CameraBoundariesController(
    ICameraBoundariesModifier boundaries, IDisposer disposer, IBaseAreaExpansionUnlockModel expansion)
    : IInjectableViewController<CameraBoundariesView>
{
    public void SetView(CameraBoundariesView view)
    {
        boundaries.SetInitialFocusPoint(view.InitialFocusPoint);
        boundaries.SetTopLimit(view.TopLimiter);
        boundaries.SetBottomWidthLimit(view.DistanceBetweenLeftAndRightLimiters);

        var limits = view.BottomLimiterByBaseLevel;
        // StartWith applies the current level at once. With 3 limits, level 0 takes index 0 and
        // level 5 takes index 2.
        expansion.OnCurrentExpansionLevelChanged.StartWith(expansion.CurrentExpansion)
            .Subscribe(level => boundaries.SetBottomLimit(limits[Math.Clamp(level, 1, limits.Count) - 1]))
            .AddTo(disposer);
    }
}
