/*
 * Lookups shared by the steps, which turn a world location into a position and the facility
 * panel's state into a condition to wait for.
 */
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.WorldLocations;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Tutorial.Steps;

internal static class StepExtensions
{
    /// <summary>
    /// A missing location throws with its name, rather than sending the arrow or camera to a
    /// default position.
    /// </summary>
    public static Vector3 PositionOf(this IWorldLocationResolver locations, WorldLocation location) =>
        locations.TryGet(location, out var model)
            ? model.Position
            : throw new InvalidOperationException($"No {nameof(IWorldLocationModel)} setup for {location}");

    public static Vector3 CloseViewOf(this IWorldLocationResolver locations, WorldLocation location) =>
        locations.TryGet(location, out var model)
            ? model.CloseViewPosition
            : throw new InvalidOperationException($"No {nameof(IWorldLocationModel)} setup for {location}");

    /// <summary>
    /// Both parts are needed, since the selected facility says nothing about whether the panel is
    /// open.
    /// </summary>
    public static IObservable<bool> IsOpenAt(
        this IFacilityUpgradePanelOpenModel panel, FacilityType type, IPanelManagementService panels) =>
        panels.IsPanelOpened<FacilityUpgradePanelView>().CombineUsingAnd(panel.SelectedFacilityId.Select(id => id.FacilityType == type));
}
