/*
 * Finds a facility's modules by the facility's id. The lookup is filled once, on creation, so a
 * facility has to be in the collection by then.
 */
using Game.Features.Facilities;

namespace Game.Features.Modules;

public interface IModulesCollectionProvider
{
    IModulesModel GetModules(FacilityId facilityId);
}

public sealed class ModulesCollectionProvider(IFacilityCollectionModel facilities) : IModulesCollectionProvider
{
    private readonly Dictionary<FacilityId, IModulesModel> _modules =
        facilities.GetAllFacilities().ToDictionary(facility => facility.FacilityId, facility => facility.ModulesModel);

    /// <summary>
    /// Only the facility type is checked here; an id of a defined type that is missing from the
    /// lookup makes the dictionary throw instead.
    /// </summary>
    public IModulesModel GetModules(FacilityId facilityId) => Enum.IsDefined(facilityId.FacilityType)
        ? _modules[facilityId]
        : throw new ArgumentOutOfRangeException(nameof(facilityId), facilityId, null);
}
