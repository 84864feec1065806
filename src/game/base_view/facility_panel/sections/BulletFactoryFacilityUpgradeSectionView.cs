/*
 * Carries the bullet factory's two stat labels and, on injection, passes itself to its controller,
 * whose SetView starts the bindings.
 */
namespace Game.Features.FacilityPanel;

public sealed class BulletFactoryFacilityUpgradeSectionView : AbstractFacilityUpgradeSectionView
{
    public required Label ProductionStatText { get; init; }
    public required Label ConsumptionText { get; init; }

    public override IEnumerable<Label> StatFigures => [ProductionStatText, ConsumptionText];

    [Inject]
    private void Inject(BulletFactoryFacilityUpgradeSectionController controller) => controller.SetView(this);
}
