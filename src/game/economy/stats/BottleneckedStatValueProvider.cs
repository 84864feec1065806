/*
 * Works out the real production and damage figures from the global stats, then passes the shortage
 * on to the single turrets. The constructor builds a chain in which each figure is capped by the
 * one before it, and derives the share of the possible damage that can be supplied. Follow
 * connects a turret's entry to its stats and that share. GetTurretValuesById may create the entry
 * earlier, so a caller can hold on to it before the turret is added.
 */
using Game.Features.IndividualTurrets;

namespace Game.Features.Stats;

/// <summary>What the base really delivers: energy limits the ammunition, and ammunition limits the damage, one to one.</summary>
public interface IBottleneckedStatValueProvider
{
    IReadOnlyReactiveProperty<double> ActualEnergyProduction { get; }
    IReadOnlyReactiveProperty<double> ActualAmmunitionProduction { get; }
    IReadOnlyReactiveProperty<double> ActualTurretDamagePerSecond { get; }
    IEnumerable<(int TurretId, ITurretBottleneckStatValues Values)> TurretValues { get; }

    /// <summary>The values of a turret that is not active yet are 0 until it is.</summary>
    ITurretBottleneckStatValues GetTurretValuesById(int turretId);
}

/// <summary>A turret's figures after the bottleneck, which lowers the damage per shot and leaves the fire rate alone.</summary>
public interface ITurretBottleneckStatValues
{
    IReadOnlyReactiveProperty<double> ShotsPerSecond { get; }
    IReadOnlyReactiveProperty<double> DamagePerShot { get; }
}

public sealed class BottleneckedStatValueProvider : IBottleneckedStatValueProvider
{
    private readonly IIndividualTurretStatCollection _turretStats;
    private readonly IDisposer _disposer;
    private readonly Dictionary<int, TurretBottleneckStatValues> _turretBottleneckStatValues = [];
    private readonly IReadOnlyReactiveProperty<double> _turretPercentageOfTarget;

    public BottleneckedStatValueProvider(IGlobalStatCollection globalStats, IIndividualTurretStatCollection turretStats, IDisposer disposer)
    {
        _turretStats = turretStats;
        _disposer = disposer;
        var ammunition = globalStats.GetGlobalStat(GlobalStatType.AmmunitionProduction).CurrentValue;
        var damage = globalStats.GetGlobalStat(GlobalStatType.TurretDamagePerSecond).CurrentValue;

        ActualEnergyProduction = globalStats.GetGlobalStat(GlobalStatType.EnergyProduction).CurrentValue;
        ActualAmmunitionProduction = ammunition
            .CombineLatest(ActualEnergyProduction, Math.Min)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        ActualTurretDamagePerSecond = damage
            .CombineLatest(ActualAmmunitionProduction, Math.Min)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        // The share of the possible damage that the ammunition covers, from 0 to 1: 200 possible
        // and 150 supplied give 150 / 200 = 0.75, and 300 supplied give 1. With no possible damage
        // it is 0, which avoids dividing by 0.
        _turretPercentageOfTarget = damage
            .CombineLatest(ActualAmmunitionProduction, (possible, supplied) => possible == 0 ? 0 : Math.Min(possible, supplied) / possible)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);

        // Follow combines with _turretPercentageOfTarget, so that has to exist by now. Turrets
        // registered already are connected here, later ones through the event below.
        foreach (var turretId in turretStats.RegisteredTurretIds)
        {
            Follow(turretId);
        }

        turretStats.OnTurretStatsAdded.Subscribe(Follow).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<double> ActualEnergyProduction { get; }
    public IReadOnlyReactiveProperty<double> ActualAmmunitionProduction { get; }
    public IReadOnlyReactiveProperty<double> ActualTurretDamagePerSecond { get; }

    /// <summary>
    /// Reads the live dictionary, so no entry may be added during a loop over it. A turret that was
    /// only asked for is listed as well, with values of 0.
    /// </summary>
    public IEnumerable<(int TurretId, ITurretBottleneckStatValues Values)> TurretValues =>
        _turretBottleneckStatValues.Select(entry => (entry.Key, (ITurretBottleneckStatValues)entry.Value));

    public ITurretBottleneckStatValues GetTurretValuesById(int turretId) => Entry(turretId);

    /// <summary>
    /// Creates the entry on the first request and returns the same object from then on. Whoever
    /// asked before the turret was added sees the values change as soon as Follow connects it.
    /// </summary>
    private TurretBottleneckStatValues Entry(int turretId)
    {
        if (!_turretBottleneckStatValues.TryGetValue(turretId, out var values))
        {
            _turretBottleneckStatValues[turretId] = values = new TurretBottleneckStatValues().AddTo(_disposer);
        }

        return values;
    }

    private void Follow(int turretId)
    {
        var stats = _turretStats.GetStatValuesForTurret(turretId);
        // First throws when no stat matches, so a turret needs both its shots per second and its
        // damage per shot by the time it is followed.
        IObservable<double> Figure(ComponentStatType type) => stats.First(stat => stat.StatType == type).Value.CurrentValue;

        // A damage of 40 per shot at a share of 0.75 comes out as 30, and a change of either one
        // updates it.
        Entry(turretId).Follow(
            Figure(ComponentStatType.TurretShotsPerSecond),
            Figure(ComponentStatType.TurretDamagePerShot).CombineLatest(_turretPercentageOfTarget, (damage, share) => damage * share));
    }

    private sealed class TurretBottleneckStatValues : ITurretBottleneckStatValues, IDisposable
    {
        private readonly ReactiveProperty<double> _shotsPerSecond = new();
        private readonly ReactiveProperty<double> _damagePerShot = new();
        /// <summary>
        /// The subscriptions that feed the two properties, kept apart from them so that sources can
        /// be replaced while listeners stay attached.
        /// </summary>
        private readonly CompositeDisposable _sources = [];

        public IReadOnlyReactiveProperty<double> ShotsPerSecond => _shotsPerSecond;
        public IReadOnlyReactiveProperty<double> DamagePerShot => _damagePerShot;

        public void Follow(IObservable<double> shotsPerSecond, IObservable<double> damagePerShot)
        {
            // Without this, a turret added a second time would be fed by its old and new stats
            // together. Clear keeps the collection usable, whereas after Dispose it would end new
            // subscriptions at once.
            _sources.Clear();
            shotsPerSecond.Subscribe(value => _shotsPerSecond.Value = value).AddTo(_sources);
            damagePerShot.Subscribe(value => _damagePerShot.Value = value).AddTo(_sources);
        }

        public void Dispose()
        {
            // The sources go first, so that none of them writes to a property that is already
            // disposed.
            _sources.Dispose();
            _shotsPerSecond.Dispose();
            _damagePerShot.Dispose();
        }
    }
}
