/*
 * Connects a turret's view to its model: the view follows the model's active state, and a click
 * opens the upgrade panel at the turret facility with the same id. Both subscriptions end with the
 * disposer.
 */
using Game.Features.Facilities;
using Game.Features.FacilityPanel;

namespace Game.Features.Turrets;

public sealed class TurretController(ITurretsCollectionModel turrets, IFacilityUpgradePanelOpenModel panelOpener, IDisposer disposer)
    : IInjectableViewController<TurretView>
{
    public void SetView(TurretView view)
    {
        turrets.GetTurretModel(view.Id).IsActive.Subscribe(isActive => view.IsActive = isActive).AddTo(disposer);
        view.Button.OnClickAsObservable()
            .Subscribe(_ => panelOpener.OpenAt(new FacilityId(FacilityType.Turrets, view.Id), true))
            .AddTo(disposer);
    }
}
