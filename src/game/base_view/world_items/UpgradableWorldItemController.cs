using Game.Features.Facilities;

namespace Game.Features.UpgradableWorldItems;

/// <summary>
/// Shows the model of a level provider's level. Facilities use <see cref="FacilityUpgradableWorldItemController"/> instead.
/// </summary>
public sealed class UpgradableWorldItemController
{
    public UpgradableWorldItemController(ILevelProvider levelProvider, UpgradableWorldItemView view, IDisposer disposer) =>
        levelProvider.Level.Subscribe(view.SetLevel).AddTo(disposer);
}
