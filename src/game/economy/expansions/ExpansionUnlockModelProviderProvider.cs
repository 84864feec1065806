/*
 * Hands out the turret track and the base-area track, either directly or by the type of a
 * facility.
 */
using Game.Features.Facilities;

namespace Game.Features.Expansions;

public interface IExpansionUnlockModelProvider
{
    ITurretsExpansionUnlockModel TurretExpansionUnlockModel { get; }
    IBaseAreaExpansionUnlockModel BaseExpansionUnlockModel { get; }

    IExpansionUnlockModel GetExpansionUnlockModelByFacility(FacilityId facilityId);
}

public sealed class ExpansionUnlockModelProviderProvider(ITurretsExpansionUnlockModel turretTrack, IBaseAreaExpansionUnlockModel baseTrack)
    : IExpansionUnlockModelProvider
{
    public ITurretsExpansionUnlockModel TurretExpansionUnlockModel => turretTrack;
    public IBaseAreaExpansionUnlockModel BaseExpansionUnlockModel => baseTrack;

    /// <summary>
    /// Energy leads to the base track because each base area brings an energy facility. Any other
    /// type besides Turrets throws instead of giving null, so callers must sort those out
    /// beforehand.
    /// </summary>
    public IExpansionUnlockModel GetExpansionUnlockModelByFacility(FacilityId facilityId) => facilityId.FacilityType switch
    {
        FacilityType.Turrets => turretTrack,
        FacilityType.Energy => baseTrack,
        var other => throw new ArgumentException($"{other} doesn't have a corresponding {nameof(IExpansionUnlockModel)}"),
    };
}
