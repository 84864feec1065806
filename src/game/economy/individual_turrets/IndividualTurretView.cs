/*
 * Marks a facility view as a turret and, once injected, hands itself to the turret controller.
 */
using Game.Features.Facilities;

namespace Game.Features.IndividualTurrets;

public sealed class IndividualTurretView : FacilityView
{
    public override FacilityType FacilityType => FacilityType.Turrets;

    [Inject]
    public void Inject(IndividualTurretController controller) => controller.SetView(this);
}
