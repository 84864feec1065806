/*
 * Carries the labels, icons and element switch of the turret section and, on injection, passes
 * itself to its controller, whose SetView starts the bindings.
 */
namespace Game.Features.FacilityPanel;

public sealed class TurretsFacilityUpgradeSectionView : AbstractFacilityUpgradeSectionView
{
    public required TurretElementSwitchComponentView TurretElementComponentView { get; init; }
    public required Label DamageStatText { get; init; }
    public required Label FireRateStatText { get; init; }
    public required Label ConsumptionStatText { get; init; }
    public required Image ElementIconImage { get; init; }
    public required Image TurretIconImage { get; init; }
    public required Label ElementText { get; init; }

    /// <summary>
    /// ElementText is left out, since it stands in the heading and not on the stat card.
    /// </summary>
    public override IEnumerable<Label> StatFigures => [DamageStatText, FireRateStatText, ConsumptionStatText];

    [Inject]
    private void Inject(TurretsFacilityUpgradeSectionController controller) => controller.SetView(this);
}
