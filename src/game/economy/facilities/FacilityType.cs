/*
 * Tells the kinds of facility apart; FacilityId uses the numeric values in its hash code.
 */
namespace Game.Features.Facilities;

public enum FacilityType
{
    BulletFactory = 0,
    Turrets = 1,
    Energy = 2,
}
