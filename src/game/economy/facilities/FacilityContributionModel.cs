/*
 * Keeps, for each facility in the collection, its throughput divided by the total of its kind. The
 * properties are built once from the collection's facilities and update themselves afterwards.
 */
namespace Game.Features.Facilities;

public interface IFacilityContributionModel
{
    /// <summary>The facility's share of its kind's throughput, from 0 to 1.</summary>
    IReadOnlyReactiveProperty<double> GetContributionPercentageByFacilityId(FacilityId facilityId);
}

public sealed class FacilityContributionModel(IFacilityCollectionModel facilities, IDisposer disposer) : IFacilityContributionModel
{
    /// <summary>
    /// Recomputed when either the facility's throughput or the total changes: 30 out of 120 gives
    /// 0.25. A total of 0 yields 0, as 0 / 0 would be NaN.
    /// </summary>
    private readonly Dictionary<FacilityId, ReadOnlyReactiveProperty<double>> _contributionPercentageByFacilityId = facilities
        .GetAllFacilities()
        .ToDictionary(
            facility => facility.FacilityId,
            facility => facility.Throughput
                .CombineLatest(
                    facilities.GetTotalThroughputByFacilityType(facility.FacilityId.FacilityType),
                    (throughput, total) => total > 0 ? throughput / total : 0)
                .ToReadOnlyReactiveProperty()
                .AddTo(disposer));

    public IReadOnlyReactiveProperty<double> GetContributionPercentageByFacilityId(FacilityId facilityId) =>
        _contributionPercentageByFacilityId[facilityId];
}
