/*
 * Picks the source of upgrade data for a facility by its type. Only energy uses the facility
 * index, as the ID of one of several energy facilities; for the bullet factory and the turrets it
 * is ignored, and other types throw.
 */
using Game.Features.Facilities;

namespace Game.Features.FacilityData;

public interface IFacilityUpgradeDataProviderFacade
{
    IFacilityUpgradeDataProvider GetFacilityUpgradeDataProvider(FacilityId facilityId);
}

public sealed class FacilityUpgradeDataProviderFacade(
    IEnergyDataProvider energyDataProvider,
    ITurretsDataProvider turretsDataProvider,
    IBulletFactoryDataProvider bulletFactoryDataProvider) : IFacilityUpgradeDataProviderFacade
{
    public IFacilityUpgradeDataProvider GetFacilityUpgradeDataProvider(FacilityId facilityId) => facilityId.FacilityType switch
    {
        FacilityType.BulletFactory => bulletFactoryDataProvider,
        FacilityType.Turrets => turretsDataProvider,
        FacilityType.Energy => energyDataProvider.GetEnergyFacilityDataProvider(facilityId.FacilityIndex),
        _ => throw new ArgumentOutOfRangeException(nameof(facilityId), facilityId, null),
    };
}
