/*
 * Holds the turrets' stats, filed both by turret and by stat type, and counts the active turrets.
 * AddStatsForTurret puts the same value objects into both dictionaries and then announces the
 * turret. Late subscribers miss that announcement and can catch up through RegisteredTurretIds.
 * Activation is independent of registration: ActivateTurret takes no id and touches no stats.
 */
using Game.Features.Stats;
using Packages.StatsFramework;

namespace Game.Features.IndividualTurrets;

/// <summary>The register of the active turrets and their figures.</summary>
public interface IIndividualTurretStatCollection
{
    IReadOnlyReactiveProperty<int> ActiveTurretAmount { get; }

    /// <summary>The id of each turret as its stats are registered; not replayed.</summary>
    IObservable<int> OnTurretStatsAdded { get; }

    IEnumerable<int> RegisteredTurretIds { get; }

    /// <summary>Counts one more active turret until the result is disposed.</summary>
    IDisposable ActivateTurret();

    IReadOnlyList<IStatValue> GetStatValuesByType(ComponentStatType statType);
    /// <summary>
    /// Appends without looking for duplicates: registering a stat twice lists it twice under both
    /// keys.
    /// </summary>
    void AddStatsForTurret(int turretId, IEnumerable<(ComponentStatType StatType, IStatValue Value)> stats);
    IReadOnlyList<(ComponentStatType StatType, IStatValue Value)> GetStatValuesForTurret(int turretId);
}

public sealed class IndividualTurretStatCollection(IDisposer disposer) : IIndividualTurretStatCollection
{
    private readonly ReactiveProperty<int> _activeTurretAmount = new ReactiveProperty<int>().AddTo(disposer);
    private readonly Subject<int> _onTurretStatsAdded = new Subject<int>().AddTo(disposer);
    private readonly Dictionary<int, List<(ComponentStatType, IStatValue)>> _statValuesByTurretId = [];

    /// <summary>
    /// Has a list for each enum value from the start, so a type without stats gives an empty list
    /// and not an exception.
    /// </summary>
    private readonly Dictionary<ComponentStatType, List<IStatValue>> _statValuesByType =
        Enum.GetValues<ComponentStatType>().ToDictionary(type => type, _ => new List<IStatValue>());

    public IReadOnlyReactiveProperty<int> ActiveTurretAmount => _activeTurretAmount;
    public IObservable<int> OnTurretStatsAdded => _onTurretStatsAdded;
    /// <summary>
    /// Skips empty lists, because merely asking for an unknown turret's stats creates one.
    /// </summary>
    public IEnumerable<int> RegisteredTurretIds =>
        _statValuesByTurretId.Where(turret => turret.Value.Count > 0).Select(turret => turret.Key);

    public IDisposable ActivateTurret()
    {
        _activeTurretAmount.Value++;
        // Disposable.Create runs its action once at most, so disposing twice still subtracts a
        // single turret.
        return Disposable.Create(() => _activeTurretAmount.Value--);
    }

    /// <summary>
    /// Returns the live list: stats added later show up in it, and adding while it is being
    /// enumerated makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<IStatValue> GetStatValuesByType(ComponentStatType statType) => _statValuesByType[statType];

    public void AddStatsForTurret(int turretId, IEnumerable<(ComponentStatType StatType, IStatValue Value)> stats)
    {
        foreach (var stat in stats)
        {
            _statValuesByType[stat.StatType].Add(stat.Value);
            StatsOf(turretId).Add(stat);
        }

        // Comes after the loop so that subscribers find the complete set. It also fires when no
        // stats were passed.
        _onTurretStatsAdded.OnNext(turretId);
    }

    public IReadOnlyList<(ComponentStatType StatType, IStatValue Value)> GetStatValuesForTurret(int turretId) => StatsOf(turretId);

    /// <summary>
    /// TryAdd leaves an existing list in place, so repeated calls give the same list for a turret.
    /// </summary>
    private List<(ComponentStatType, IStatValue)> StatsOf(int turretId)
    {
        _statValuesByTurretId.TryAdd(turretId, []);
        return _statValuesByTurretId[turretId];
    }
}
