/*
 * Wraps one turret facility for the battle. The number of active turrets decides whether this one
 * is active, and each of the facility's stats is mirrored by a stat that is 0 while it is not. The
 * mirrored stats are handed to the shared collection on activation and can also be read one by one
 * by type.
 */
using Game.Features.IndividualTurrets;
using Game.Features.Stats;
using Packages.StatsFramework;

namespace Game.Features.Turrets;

public interface ITurretModel
{
    int Id { get; }

    IReadOnlyReactiveProperty<bool> IsActive { get; }

    IStat GetIndividualTurretStat(ComponentStatType statType);
}

public interface ITurretModelFactory : IFactory<int, IIndividualTurretModel, ITurretModel>;

/// <summary>A turret as the battle sees it: its facility's stats count towards the base's only while it is built.</summary>
public sealed class TurretModel : ITurretModel
{
    private readonly Dictionary<ComponentStatType, IStat> _stats;

    public TurretModel(int id, IIndividualTurretModel turret, IIndividualTurretStatCollection statCollection, IDisposer disposer)
    {
        Id = id;
        // Ids count from 1, so an amount of 3 activates turrets 1, 2 and 3. This must be set
        // before the stats are built, because WhileActive combines each of them with IsActive.
        IsActive = statCollection.ActiveTurretAmount.Select(amount => amount >= id).ToReadOnlyReactiveProperty().AddTo(disposer);

        var facilityStats = turret.ComponentStatModelCollection;
        _stats = facilityStats.StatTypes.ToDictionary(
            type => type,
            type => WhileActive(facilityStats.GetComponentStatModel(type).ComponentStat, disposer));
        IsActive.IfTrue()
            .Subscribe(_ => statCollection.AddStatsForTurret(id, _stats.Select(stat => (stat.Key, (IStatValue)stat.Value))))
            .AddTo(disposer);
    }

    public int Id { get; }

    public IReadOnlyReactiveProperty<bool> IsActive { get; }

    /// <summary>
    /// Throws KeyNotFoundException for a type the facility has no stat for.
    /// </summary>
    public IStat GetIndividualTurretStat(ComponentStatType statType) => _stats[statType];

    /// <summary>
    /// Follows both the source and IsActive, so an upgrade or a change of activity reaches the stat
    /// without a rebuild.
    /// </summary>
    private IStat WhileActive(IStatValue source, IDisposer disposer)
    {
        var value = source.CurrentValue
            .CombineLatest(IsActive, (current, isActive) => isActive ? current : 0)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        // The base stays 0 and the flat modifier carries the changing value, so the stat amounts
        // to the source's value while the turret is active.
        var stat = new Stat(0).AddTo(disposer);
        stat.AddModifier(new ReadOnlyStatModifier(value, StatModType.Flat, this), disposer);
        return stat;
    }

    public sealed class Factory : CustomFactory<int, IIndividualTurretModel, ITurretModel, TurretModel>, ITurretModelFactory;
}
