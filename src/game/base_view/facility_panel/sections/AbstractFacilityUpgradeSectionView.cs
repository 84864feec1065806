namespace Game.Features.FacilityPanel;

public abstract class AbstractFacilityUpgradeSectionView : Component, IInjectableView
{
    public required FacilityUpgradesComponentView UpgradesComponentView { get; init; }
    public required FacilityModulesComponentView ModulesComponentView { get; init; }

    /// <summary>Absent where the facility is never locked.</summary>
    public FacilityLockedComponentView? FacilityLockedComponentView { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>What all facilities of the kind deliver together.</summary>
    public required Label TotalThroughputText { get; init; }

    /// <summary>The figures of the facility's stat card, which the panel draws at one size on every tab.</summary>
    public abstract IEnumerable<Label> StatFigures { get; }
}
