/*
 * Carries the energy section's production and share labels and, on injection, passes itself to its
 * controller, whose SetView starts the bindings.
 */
namespace Game.Features.FacilityPanel;

public sealed class EnergyFacilityUpgradeSectionView : AbstractFacilityUpgradeSectionView
{
    public required Label ProductionStatText { get; init; }
    public required Label ContributionText { get; init; }

    public override IEnumerable<Label> StatFigures => [ProductionStatText, ContributionText];

    [Inject]
    private void Inject(EnergyFacilityUpgradeSectionController controller) => controller.SetView(this);
}
