/*
 * Shows damage and firing rate of one turret and lets the colour buttons change its type. Each
 * turret from the open model replaces the bindings of the one before. Its two stats are written
 * into a single label of the view, and a click writes the chosen colour straight into the turret's
 * model.
 */
using Game.Features.Facilities;
using Game.Features.IndividualTurrets;
using Game.Features.Stats;
using Game.GameLoops.Core;
using Services.Localization.Utility;

namespace Game.Features.FacilityPanel;

/// <summary>Shows the figures of the turret the panel was opened at, and sets its colour. No section uses it.</summary>
public sealed class IndividualTurretProductionComponentController
{
    private readonly FacilityProductionComponentView _view;
    private readonly ICustomLifecycle _lifecycle;

    public IndividualTurretProductionComponentController(
        FacilityProductionComponentView view,
        IFacilityUpgradePanelOpenModel openModel,
        IFacilityCollectionModel facilities,
        IDisposer disposer)
    {
        _view = view;
        _lifecycle = CustomLifecycle.Create(disposer);
        // OfType drops a facility that isn't an individual turret, so the turret shown before then
        // stays bound. The fields are set above because the first turret may arrive during this
        // call.
        openModel.ObserveSelectedTurret(facilities).OfType<IIndividualTurretModel>().Subscribe(OnSelectedTurretChanged).AddTo(disposer);
    }

    /// <summary>Puts the icon of ammunition use before the damage per second. Other figures have no icon here.</summary>
    public static string PrependLabel(GlobalStatType statType, string text) =>
        statType == GlobalStatType.TurretDamagePerSecond ? InLineSprite.BulletConsumption(tint: true) + text : text;

    private void OnSelectedTurretChanged(IIndividualTurretModel turret)
    {
        _lifecycle.Reset();
        _view.TitleText.Text = $"Turret {turret.FacilityId.FacilityIndex}";
        // Both figures share the slot for damage per second, so the view's StatSettings must
        // contain that type. They are shown side by side, not multiplied.
        turret.GetStatValue(ComponentStatType.TurretDamagePerShot)
            .CombineLatest(turret.GetStatValue(ComponentStatType.TurretShotsPerSecond))
            .Subscribe((damage, rate) => _view.SetProduction(GlobalStatType.TurretDamagePerSecond, $"damage: {damage} \nspeed: {rate}"))
            .AddTo(_lifecycle);
        // The button's position is cast to the colour, so the first button sets the ColorType of
        // value 0. A view without colour buttons leaves the loop empty.
        foreach (var (index, button) in _view.TurretTypeButtons.Index())
        {
            button.OnClickAsObservable().Subscribe(_ => turret.TurretType.Value = (ColorType)index).AddTo(_lifecycle);
        }
    }

    public sealed class Factory : Factory<FacilityProductionComponentView, IndividualTurretProductionComponentController>;
}
