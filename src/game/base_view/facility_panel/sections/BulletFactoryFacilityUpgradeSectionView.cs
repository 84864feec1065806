namespace Game.Features.FacilityPanel;

public sealed class BulletFactoryFacilityUpgradeSectionView : AbstractFacilityUpgradeSectionView
{
    public required Label ProductionStatText { get; init; }
    public required Label ConsumptionText { get; init; }

    [Inject]
    private void Inject(BulletFactoryFacilityUpgradeSectionController controller) => controller.SetView(this);
}
