/*
 * Switches a view on or off as the base expands, using the view's own level range.
 */
using Game.Features.Expansions;
using Game.Features.GameWorld;

namespace Game.Features.BaseLevels;

public sealed class BaseLevelRelatedViewController(
    IBaseAreaExpansionUnlockModel baseExpansion, ILevelSceneStartEventSource levelStart, IDisposer disposer)
    : IInjectableViewController<BaseLevelRelatedView>
{
    /// <summary>
    /// Until the level has started the view keeps its state; then the current expansion is applied
    /// first, and each change after it.
    /// </summary>
    public void SetView(BaseLevelRelatedView view) => levelStart.OnLevelStarted
        .Take(1)
        .SelectMany(_ => baseExpansion.OnCurrentExpansionLevelChanged.StartWithCurrent(() => baseExpansion.CurrentExpansion))
        .Subscribe(level => view.IsEnabled = view.IsShownAt(level))
        .AddTo(disposer);
}
