/*
 * Fills the section of the selected energy facility: its production with the gain of the next
 * purchase, and its share from the contribution model.
 */
using Game.Features.Facilities;
using Game.Features.Stats;

namespace Game.Features.FacilityPanel;

public sealed class EnergyFacilityUpgradeSectionController(
    FacilityUpgradeSectionDependencies dependencies,
    IFacilityUpgradePanelSelectionModel selectionModel,
    IFacilityContributionModel contributionModel)
    : AbstractFacilityUpgradeSectionController<EnergyFacilityUpgradeSectionView>(
        SelectionOf(FacilityType.Energy, selectionModel), GlobalStatType.EnergyProduction, dependencies)
{
    protected override void SetupStatsForFacility(EnergyFacilityUpgradeSectionView view, IFacility facility, IDisposer lifecycle)
    {
        var production = GetUpgradableStatValueString(facility, ComponentStatType.EnergyProduction, StatValueStringFormat.Production);
        // The share is looked up by facility id in a model of its own and has no upgrade gain.
        var share = contributionModel.GetContributionPercentageByFacilityId(facility.FacilityId);
        Show(production, view.ProductionStatText, lifecycle);
        // The base runs this method again after a language change, so the contribution text is
        // composed anew as well.
        Show(share.Select(FacilityPanelTexts.Contribution), view.ContributionText, lifecycle);
    }
}
