/*
 * Holds the parts of one tile and turns a controller's yes-or-no values into visible state. The
 * setters only switch scene objects on and off and keep no state of their own. The end of a drag
 * that began on the tile is passed up to the enclosing list.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

public sealed class FacilitySelectionTileView : Component, IEndDragHandler
{
    public required CanvasGroup CanvasGroup { get; init; }
    public required ReactiveButton Button { get; init; }
    public required Image IconImage { get; init; }
    public required Label FacilityNumberText { get; init; }
    public required Label LevelText { get; init; }
    public required Image ContributionIconImage { get; init; }
    public required Label ContributionText { get; init; }
    public required SceneObject LockedLabelContainer { get; init; }
    public required SceneObject ActiveLabelsContainer { get; init; }
    public required SceneObject UpgradeAvailableIndicator { get; init; }
    public required SceneObject UnlockAvailableIndicator { get; init; }

    /// <summary>
    /// The two containers are always switched as a pair, so the labels of a built facility and the
    /// lock never show together.
    /// </summary>
    public bool IsUnlocked
    {
        set
        {
            ActiveLabelsContainer.SetActive(value);
            LockedLabelContainer.SetActive(!value);
        }
    }

    /// <summary>
    /// This badge and the next are independent of each other and of the lock, so the caller decides
    /// which combinations occur.
    /// </summary>
    public bool IsUpgradeAvailable { set => UpgradeAvailableIndicator.SetActive(value); }
    public bool IsUnlockAvailable { set => UnlockAvailableIndicator.SetActive(value); }

    // The button hands its drags on to the scroll view, but the list has to hear of their end too.
    public void OnEndDrag(PointerEvent pointer) => SceneObject.FindInParents<FacilitySelectionScrollAreaView>()?.OnEndDrag(pointer);
}
