namespace Game.Features.Facilities;

/// <summary>Every facility of the base, the locked ones included.</summary>
public interface IFacilityCollectionModel
{
    /// <summary>The energy facilities, then the turrets, then the bullet factory.</summary>
    IEnumerable<IFacility> GetAllFacilities();

    IEnumerable<IFacility> GetFacilitiesByFacilityType(FacilityType facilityType);
    IFacility GetFacility(FacilityId facilityId);
    IReadOnlyReactiveProperty<double> GetTotalThroughputByFacilityType(FacilityType facilityType);
}
