namespace Game.Features.FacilityPanel;

public sealed class EnergyFacilityUpgradeSectionView : AbstractFacilityUpgradeSectionView
{
    public required Label ProductionStatText { get; init; }
    public required Label ContributionText { get; init; }

    [Inject]
    private void Inject(EnergyFacilityUpgradeSectionController controller) => controller.SetView(this);
}
