/*
 * Collects the facility views by id as they register themselves during injection, so that other
 * code can find the view of a facility.
 */
namespace Game.Features.Facilities;

public interface IFacilityViewCollectionModel
{
    void Insert(FacilityView view);
    FacilityView GetFacilityById(FacilityId facilityId);
    IEnumerable<FacilityView> GetAllFacilities();
}

public sealed class FacilityViewCollectionModel : IFacilityViewCollectionModel
{
    private readonly Dictionary<FacilityId, FacilityView> _views = [];

    /// <summary>
    /// A second view with the same id throws instead of silently replacing the first.
    /// </summary>
    public void Insert(FacilityView view)
    {
        if (!_views.TryAdd(view.FacilityId, view))
        {
            throw new InvalidOperationException($"Facility Id already added: {view.FacilityType},{view.FacilityIndex}");
        }
    }

    /// <summary>
    /// Throws KeyNotFoundException until the view with this id has been injected.
    /// </summary>
    public FacilityView GetFacilityById(FacilityId facilityId) => _views[facilityId];

    public IEnumerable<FacilityView> GetAllFacilities() => _views.Values;
}
