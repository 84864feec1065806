/*
 * Creates the energy facilities and turrets from their configured ids, adds the bullet factory,
 * and indexes them all by id and by kind. Each kind also gets a running total of its throughput.
 * The set is fixed at construction; afterwards only the reactive values change.
 */
using Game.Features.FacilityData;
using Game.Features.IndividualTurrets;
using Game.Features.Turrets;

namespace Game.Features.Facilities;

public sealed class FacilityCollectionModel : IFacilityCollectionModel
{
    private readonly Dictionary<FacilityId, IFacility> _allFacilities;
    /// <summary>
    /// Unlike a dictionary, a lookup gives an empty sequence for a kind without facilities.
    /// </summary>
    private readonly ILookup<FacilityType, IFacility> _facilitiesByType;
    private readonly Dictionary<FacilityType, ReadOnlyReactiveProperty<double>> _totalThroughputByFacilityType;

    public FacilityCollectionModel(
        IBulletFactoryFacilityModel bulletFactory,
        IIndividualTurretModelFactory turretFactory,
        IEnergyFacilityModelFactory energyFactory,
        ITurretFacilityModel turretFacility,
        IEnergyRawData energyData,
        ITurretConfig turretConfig,
        IDisposer disposer)
    {
        TurretFacility = turretFacility;
        // GetAllFacilities hands the facilities out in this order, which its interface promises.
        IFacility[] facilities =
        [
            .. energyData.GetAllFacilityIds().Select(energyFactory.Create),
            .. turretConfig.GetAllTurretsIds().Select(turretFactory.Create),
            bulletFactory,
        ];
        // Throws on a repeated id. The collective turret facility shares its id with turret 1, so
        // adding it to the array would fail here.
        _allFacilities = facilities.ToDictionary(facility => facility.FacilityId);
        _facilitiesByType = facilities.ToLookup(facility => facility.FacilityId.FacilityType);
        // Sums the latest throughputs of a kind whenever one changes: 10, 5 and 0 give 15. A kind
        // without facilities gets no entry, so asking for its total throws KeyNotFoundException.
        _totalThroughputByFacilityType = _facilitiesByType.ToDictionary(
            kind => kind.Key,
            kind => kind
                .Select(facility => facility.Throughput)
                .CombineLatest(throughputs => throughputs.Sum())
                .ToReadOnlyReactiveProperty()
                .AddTo(disposer));
    }

    /// <summary>Held so that it exists, but no member of the collection: its id belongs to the first turret.</summary>
    public ITurretFacilityModel TurretFacility { get; }

    public IEnumerable<IFacility> GetAllFacilities() => _allFacilities.Values;

    /// <summary>
    /// The check makes an undefined enum value fail, where the lookup alone would return an empty
    /// sequence.
    /// </summary>
    public IEnumerable<IFacility> GetFacilitiesByFacilityType(FacilityType facilityType) =>
        Enum.IsDefined(facilityType)
            ? _facilitiesByType[facilityType]
            : throw new ArgumentException($"Facility type {facilityType} unknown");

    public IFacility GetFacility(FacilityId facilityId) => _allFacilities[facilityId];

    public IReadOnlyReactiveProperty<double> GetTotalThroughputByFacilityType(FacilityType facilityType) =>
        _totalThroughputByFacilityType[facilityType];
}
