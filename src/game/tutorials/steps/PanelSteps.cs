/*
 * Steps that open and close panels, or have the player do it. Those for the player show the arrow
 * and watch the panel service; those that act themselves call it directly. Closing is recognised
 * by the exact view type in the OnPanelClosed event, opening by a condition on the panel and its
 * selected facility. ShowFacilityTutorialStep combines both worlds: it checks first and opens the
 * panel only when needed.
 */
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Tutorial.Arrows;
using Game.Features.WorldLocations;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Tutorial.Steps;

public sealed class ClosePanelTutorialStep(
    IDisposer disposer,
    ArrowLocation location,
    ArrowSize size,
    Type viewType,
    ITutorialArrowModel arrow,
    ITutorialArrowResolver anchors,
    IPanelManagementService panels) : AbstractArrowTutorialStep(disposer, arrow, anchors)
{
    public override void Start()
    {
        PointAt(location, size);
        // This reacts to the event of closing and not to the closed state, so the panel has to be
        // open when the step starts. Other panels closing are ignored.
        DisableArrowAndCompleteOn(panels.OnPanelClosed.Where(closed => closed == viewType));
    }

    public sealed class Factory : Factory<IDisposer, ArrowLocation, ArrowSize, Type, ClosePanelTutorialStep>;
}

public sealed class ForceCloseAllPanelsTutorialStep(IDisposer disposer, IPanelManagementService panels)
    : AbstractInstantTutorialStep(disposer)
{
    protected override void Perform() => panels.CloseAllPanels();

    public sealed class Factory : Factory<IDisposer, ForceCloseAllPanelsTutorialStep>;
}

public sealed class OpenPanelAndWaitUntilClosedTutorialStep(IDisposer disposer, Type viewType, IPanelManagementService panels)
    : AbstractIntermediateTutorialStep(disposer)
{
    public override void Start()
    {
        panels.OpenPanel(viewType);
        // The types are compared for equality, so a view derived from viewType would not end the
        // wait.
        CompleteOn(panels.OnPanelClosed.Where(closed => closed == viewType));
    }

    public sealed class Factory : Factory<IDisposer, Type, OpenPanelAndWaitUntilClosedTutorialStep>;
}

/// <summary>Points at a facility on the map until the player has opened it.</summary>
public sealed class OpenFacilityUpgradePanelTutorialStep(
    IDisposer disposer,
    FacilityType facilityType,
    WorldLocation location,
    ArrowSize size,
    ITutorialArrowModel arrow,
    IWorldLocationResolver locations,
    IFacilityUpgradePanelOpenModel panel,
    IPanelManagementService panels) : AbstractIntermediateTutorialStep(disposer)
{
    public override void Start()
    {
        // The target is a place in the world and not a control, so the arrow takes its position
        // from the location resolver instead of an anchor. A location that is not set up throws.
        arrow.ShowAt(locations.PositionOf(location), ArrowSpace.Sprite, size);
        CompleteWhen(panel.IsOpenAt(facilityType, panels));
    }

    public sealed class Factory : Factory<IDisposer, FacilityType, WorldLocation, ArrowSize, OpenFacilityUpgradePanelTutorialStep>;
}

public sealed class SwitchFacilityUpgradeTabPanelTutorialStep(
    IDisposer disposer,
    FacilityType facilityType,
    ArrowLocation location,
    ITutorialArrowModel arrow,
    ITutorialArrowResolver anchors,
    IFacilityUpgradePanelOpenModel panel,
    IPanelManagementService panels) : AbstractArrowTutorialStep(disposer, arrow, anchors)
{
    public override void Start()
    {
        PointAt(location);
        // The same condition as for opening the panel from the map: switching tabs changes the
        // selected facility type while the panel stays open.
        CompleteWhen(panel.IsOpenAt(facilityType, panels));
    }

    public sealed class Factory : Factory<IDisposer, FacilityType, ArrowLocation, SwitchFacilityUpgradeTabPanelTutorialStep>;
}

/// <summary>Opens the facility panel for the player, unless it shows that facility already.</summary>
public sealed class ShowFacilityTutorialStep(
    IDisposer disposer,
    FacilityId facilityId,
    IFacilityUpgradePanelOpenModel panel,
    IFacilityUpgradePanelSelectionModel selection,
    IPanelManagementService panels) : AbstractIntermediateTutorialStep(disposer)
{
    /// <summary>
    /// How long the step holds the script back after asking for an animated opening, so that the
    /// next step does not act on a panel still in motion.
    /// </summary>
    private const double SlideSeconds = 0.4;

    /// <summary>
    /// The index is compared only once the type matches, because each facility type keeps its own
    /// selected index. With turret 0 on show and turret 1 wanted, the panel and type agree but the
    /// index does not, so the result is false.
    /// </summary>
    private bool IsShowing => panels.IsPanelOpen(typeof(FacilityUpgradePanelView))
        && panel.SelectedFacilityId.Value.FacilityType == facilityId.FacilityType
        && selection.GetSelectedFacilityIndexByFacilityType(facilityId.FacilityType).Value == facilityId.FacilityIndex;

    public override void Start()
    {
        // If the facility is on show already there is no slide to wait for, so the step completes
        // within Start.
        if (IsShowing)
        {
            Complete();
            return;
        }

        panel.OpenAt(facilityId, instant: false);
        CompleteAfter(SlideSeconds);
    }

    public sealed class Factory : Factory<IDisposer, FacilityId, ShowFacilityTutorialStep>;
}
