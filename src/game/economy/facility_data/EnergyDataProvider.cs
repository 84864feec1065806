/*
 * Builds one provider per facility ID at construction and hands out that same instance on each
 * request.
 */
namespace Game.Features.FacilityData;

public interface IEnergyDataProvider
{
    IEnergyFacilityDataProvider GetEnergyFacilityDataProvider(int facilityId);
}

public sealed class EnergyDataProvider(IEnergyRawData rawData, IEnergyFacilityDataProviderFactory factory) : IEnergyDataProvider
{
    private readonly Dictionary<int, IEnergyFacilityDataProvider> _energyFacilityDataProvidersById =
        rawData.GetAllFacilityIds().ToDictionary(id => id, factory.Create);

    /// <summary>
    /// An ID that has no rows in the energy tables throws KeyNotFoundException.
    /// </summary>
    public IEnergyFacilityDataProvider GetEnergyFacilityDataProvider(int facilityId) => _energyFacilityDataProvidersById[facilityId];
}
