/*
 * Holds what the element switch lets others drive: its colour buttons and the tutorial arrow's
 * anchor.
 */
namespace Game.Features.FacilityPanel;

public sealed class TurretElementSwitchComponentView : Component
{
    /// <summary>In the order of <see cref="ColorType"/>.</summary>
    public required IReadOnlyList<TurretElementSwitchButton> ElementSwitchButtons { get; init; }

    public required RectTransform TutorialAnchor { get; init; }
}
