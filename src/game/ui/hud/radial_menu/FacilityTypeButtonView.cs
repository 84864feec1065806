/*
 * Pairs a button with the facility type that a tap on it opens.
 */
using Game.Features.Facilities;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Buttons.RadialBubble;

public sealed class FacilityTypeButtonView : Component
{
    public required ReactiveButton Button { get; init; }

    public required FacilityType FacilityType { get; init; }
}
