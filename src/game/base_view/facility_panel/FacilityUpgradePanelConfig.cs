/*
 * Holds the icons of each facility kind's tab, in a list whose order also sets the order of the
 * sections and of swiping. GetFacilityTab takes the first match, and FindProblems checks that
 * there is exactly one.
 */
using Game.Features.Facilities;

namespace Game.Features.FacilityPanel;

public interface IFacilityUpgradePanelConfig
{
    /// <summary>In the order in which they are shown.</summary>
    IReadOnlyList<FacilityUpgradePanelTabSettings> FacilityTabs { get; }

    /// <summary>
    /// Throws if no tab has this kind.
    /// </summary>
    FacilityUpgradePanelTabSettings GetFacilityTab(FacilityType facilityType);
}

public sealed record FacilityUpgradePanelTabSettings(
    FacilityType FacilityType, Sprite TabIcon, Sprite LockedTabIcon, Sprite ProductionIcon, Sprite ConsumptionIcon);

public sealed record FacilityUpgradePanelConfig(IReadOnlyList<FacilityUpgradePanelTabSettings> FacilityTabs)
    : IFacilityUpgradePanelConfig, IValidatedConfig
{
    public FacilityUpgradePanelTabSettings GetFacilityTab(FacilityType facilityType) =>
        FacilityTabs.First(tab => tab.FacilityType == facilityType);

    /// <summary>
    /// One message for each kind with no tab or several: two Energy tabs and no Turrets tab give
    /// two messages, a valid list gives none.
    /// </summary>
    public IEnumerable<string> FindProblems() => Enum.GetValues<FacilityType>()
        .Where(type => FacilityTabs.Count(tab => tab.FacilityType == type) != 1)
        .Select(type => $"{nameof(FacilityTabs)} must have exactly one tab for {type}.");
}
