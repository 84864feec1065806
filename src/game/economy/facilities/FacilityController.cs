using Game.Features.FacilityPanel;

namespace Game.Features.Facilities;

/// <summary>Shows a facility once it is built, and opens its panel when it is tapped.</summary>
public abstract class FacilityController(IFacilityCollectionModel facilities, IFacilityUpgradePanelOpenModel panel, IDisposer disposer)
    : IInjectableViewController<FacilityView>
{
    public void SetView(FacilityView view)
    {
        var facility = facilities.GetFacility(view.FacilityId);
        facility.UpgradableModel.Level.Subscribe(level => view.SetActive(level > 0)).AddTo(disposer);
        view.Button?.OnClickAsObservable().Subscribe(() => panel.OpenAt(facility.FacilityId, instant: true)).AddTo(disposer);
        Setup(facility);
    }

    protected virtual void Setup(IFacility facility)
    {
    }

    /// <summary>
    /// An expansion brings its facility at level 1. One that was unlocked before the level loaded keeps its stored level.
    /// </summary>
    protected void BuildWhenUnlocked(IFacility facility) =>
        facility.IsUnlocked.Skip(1).IfTrue().Take(1).Subscribe(_ => facility.UpgradableModel.SetLevel(1)).AddTo(disposer);
}

public sealed class BulletFactoryFacilityController(
    IFacilityCollectionModel facilities, IFacilityUpgradePanelOpenModel panel, IDisposer disposer)
    : FacilityController(facilities, panel, disposer);

public sealed class TurretFacilityController(IFacilityCollectionModel facilities, IFacilityUpgradePanelOpenModel panel, IDisposer disposer)
    : FacilityController(facilities, panel, disposer);

public sealed class EnergyFacilityController(IFacilityCollectionModel facilities, IFacilityUpgradePanelOpenModel panel, IDisposer disposer)
    : FacilityController(facilities, panel, disposer)
{
    protected override void Setup(IFacility facility) => BuildWhenUnlocked(facility);
}
