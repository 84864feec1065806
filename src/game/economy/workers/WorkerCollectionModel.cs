using Game.Features.Expansions;
using Game.Features.Facilities;

namespace Game.Features.Workers;

/// <summary>
/// Counts one busy worker per module under construction and one while a base area is. Nothing is handed out or back:
/// the count follows the stored flags, so it is right straight after loading.
/// </summary>
public sealed class WorkerCollectionModel : IWorkerCollectionModel
{
    private readonly IWorkersConfig _config;

    public WorkerCollectionModel(
        IFacilityCollectionPersistence facilities,
        IWorkersConfig config,
        IBaseExpansionsPersistence baseTrack,
        IDisposer disposer)
    {
        _config = config;
        IFacilityPersistence[] all =
        [
            .. facilities.EnergyFacilitiesPersistence,
            .. facilities.IndividualTurretsPersistence,
            facilities.BulletFactoryFacilityPersistence,
            facilities.TurretFacilityPersistence,
        ];
        BusyWorkersCount = all
            .Select(facility => facility.ModulesPersistence.IsUnlocking)
            .Append(baseTrack.NextExpansionAreaState.Select(state => state == BaseExpansionUnlockState.Unlocking))
            .CombineLatest(sites => sites.Count(isBuilding => isBuilding))
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        IsUsingAllWorkers = BusyWorkersCount.Select(busy => busy >= TotalWorkers).ToReadOnlyReactiveProperty().AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<int> BusyWorkersCount { get; }
    public IReadOnlyReactiveProperty<bool> IsUsingAllWorkers { get; }
    public int TotalWorkers => _config.MaxWorkers;
}
