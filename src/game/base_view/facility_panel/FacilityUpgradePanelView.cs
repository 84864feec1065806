using Packages.GUIFramework.Runtime;
using Utility.Swipes;

namespace Game.Features.FacilityPanel;

public sealed class FacilityUpgradePanelView : PanelView
{
    public required RectTransform TabButtonsContainer { get; init; }

    /// <summary>The strip of sections. It is as wide as one section; the others overhang it to the right.</summary>
    public required HorizontalLayout FacilityPanelsContainer { get; init; }

    public required HorizontalSwipeDetectionView HorizontalSwipeDetectionView { get; init; }
}
