using Packages.GUIFramework.Runtime;
using Utility.Swipes;

namespace Game.Features.FacilityPanel;

public sealed class FacilityUpgradePanelView : PanelView
{
    public required RectTransform TabButtonsContainer { get; init; }

    /// <summary>The strip of sections. It is as wide as one section; the others overhang it to the right.</summary>
    public required HorizontalLayout FacilityPanelsContainer { get; init; }

    public required HorizontalSwipeDetectionView HorizontalSwipeDetectionView { get; init; }

    /// <summary>A long name shrinks every tab's name with it, so that the row reads as one.</summary>
    public TextSizeGroup TabNames { get; } = new();

    /// <summary>
    /// The turret's name has less room than the others, beside the colour buttons. Sharing one size keeps the names from
    /// changing size as the player goes from tab to tab.
    /// </summary>
    public TextSizeGroup FacilityNames { get; } = new();

    /// <summary>The prices of a level and of a module, in buttons of one shape, on every tab.</summary>
    public TextSizeGroup Prices { get; } = new();

    /// <summary>"Max. level" and "All built", one under the other once a facility is complete, though their places differ in width.</summary>
    public TextSizeGroup Achievements { get; } = new();
}
