/*
 * Gives AmmoConveyorBeltController the spline whose length sets the spawn interval and which boxes
 * ride.
 */
using Utility.Splines;

namespace Game.Features.AmmoConveyor;

public sealed class AmmoConveyorBeltView : Component, IInjectableView
{
    public required BezierSpline BezierSpline { get; init; }

    [Inject]
    private void Inject(AmmoConveyorBeltController controller) => controller.SetView(this);
}
