/*
 * Fills the section of the selected turret. The base handles the selection and the total, SetView
 * adds the element switch, and SetupStatsForFacility binds the three stat figures and follows the
 * turret's colour, which ShowElement turns into a text and two icons.
 */
using Game.Features.Facilities;
using Game.Features.IndividualTurrets;
using Game.Features.Stats;
using Game.GameLoops.Core;

namespace Game.Features.FacilityPanel;

public sealed class TurretsFacilityUpgradeSectionController(
    FacilityUpgradeSectionDependencies dependencies,
    TurretElementSwitchComponentController.Factory elementSwitchFactory,
    IFacilityUpgradePanelSelectionModel selectionModel,
    ITurretElementIconsConfig icons)
    : AbstractFacilityUpgradeSectionController<TurretsFacilityUpgradeSectionView>(
        SelectionOf(FacilityType.Turrets, selectionModel), GlobalStatType.TurretDamagePerSecond, dependencies)
{
    public override void SetView(TurretsFacilityUpgradeSectionView view)
    {
        // The base goes first because it connects the selection, so the element switch is given a
        // property that is already being fed.
        base.SetView(view);
        elementSwitchFactory.Create(SelectedFacilityId, view.TurretElementComponentView);
    }

    protected override void SetupStatsForFacility(TurretsFacilityUpgradeSectionView view, IFacility facility, IDisposer lifecycle)
    {
        var damage = GetUpgradableStatValueString(facility, ComponentStatType.TurretDamagePerShot, StatValueStringFormat.Production);
        var fireRate = GetUpgradableStatValueString(facility, ComponentStatType.TurretShotsPerSecond, StatValueStringFormat.Production);
        // Ammunition use is not a stat of its own but the product of damage and fire rate, hence
        // the separate helper.
        Show(GetUpgradableConsumptionValueString(facility), view.ConsumptionStatText, lifecycle);
        Show(damage, view.DamageStatText, lifecycle);
        // The unit is added after formatting, so it follows the gain and stays outside its colour.
        Show(fireRate.Select(text => text + "/s"), view.FireRateStatText, lifecycle);

        if (facility is IIndividualTurretModel turret)
        {
            // Tied to the lifecycle, so that a colour change of a turret selected earlier cannot
            // replace the icons of the current one.
            turret.TurretType.Subscribe(color => ShowElement(view, color)).AddTo(lifecycle);
        }
    }

    private void ShowElement(TurretsFacilityUpgradeSectionView view, ColorType color)
    {
        view.ElementText.Text = color.ToString();
        view.ElementIconImage.Sprite = icons.GetElementIcon(color);
        view.TurretIconImage.Sprite = icons.GetTurretIcon(color);
    }
}
