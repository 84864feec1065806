/*
 * Works out, for each stat of a facility, how much it would gain from one more level or one more
 * module. Whenever the stat's current level changes, a copy of that level with one part replaced
 * becomes the target, and the stat model calculates the difference. The results are held per stat
 * type in two dictionaries.
 */
using Game.Features.Modules;
using Game.Features.Stats;

namespace Game.Features.Facilities;

/// <summary>How much a facility's stats gain with its next level or its next module.</summary>
public interface IFacilityStatProgressionModel
{
    IReadOnlyReactiveProperty<double> GetStatValueDeltaForNextUpgrade(ComponentStatType statType);
    IReadOnlyReactiveProperty<double> GetStatValueDeltaForNextModule(ComponentStatType statType);
}

public interface IFacilityStatProgressionModelFactory
{
    IFacilityStatProgressionModel Create(
        IComponentStatModelCollection<FacilityComponentLevel> stats,
        IUpgradableFacilityModel upgradable,
        IModulesModel modules,
        IDisposer disposer);
}

public sealed class FacilityStatProgressionModel(
    IComponentStatModelCollection<FacilityComponentLevel> stats,
    IUpgradableFacilityModel upgradable,
    IModulesModel modules,
    IDisposer disposer) : IFacilityStatProgressionModel
{
    /// <summary>
    /// NextLevel is read when the stat's level changes, but not observed itself, so it must be
    /// updated first. The facility creates its upgradable model before the stats for this reason:
    /// on a step from 3 to 4, NextLevel is already 5 when this runs. At the overall cap NextLevel
    /// equals the level, so the target is the current level.
    /// </summary>
    private readonly Dictionary<ComponentStatType, ReadOnlyReactiveProperty<double>> _statValuesNextUpgrade =
        Deltas(stats, level => level with { ComponentLevel = upgradable.NextLevel.Value }, disposer);

    /// <summary>
    /// Here too NextLevel is only read, so the modules model must have it current before the stats
    /// see the new module level.
    /// </summary>
    private readonly Dictionary<ComponentStatType, ReadOnlyReactiveProperty<double>> _statValuesNextModule =
        Deltas(stats, level => level with { ComponentModuleLevel = modules.NextLevel.Value }, disposer);

    /// <summary>
    /// Throws KeyNotFoundException for a stat type that the facility does not have.
    /// </summary>
    public IReadOnlyReactiveProperty<double> GetStatValueDeltaForNextUpgrade(ComponentStatType statType) =>
        _statValuesNextUpgrade[statType];

    public IReadOnlyReactiveProperty<double> GetStatValueDeltaForNextModule(ComponentStatType statType) => _statValuesNextModule[statType];

    /// <summary>
    /// Static because the field initialisers call it, and they cannot use instance members.
    /// </summary>
    private static Dictionary<ComponentStatType, ReadOnlyReactiveProperty<double>> Deltas(
        IComponentStatModelCollection<FacilityComponentLevel> stats,
        Func<FacilityComponentLevel, FacilityComponentLevel> target,
        IDisposer disposer) => stats.StatTypes.ToDictionary(type => type, type =>
    {
        var stat = stats.GetComponentStatModel(type);
        return stat.CurrentLevel
            .Select(level => stat.CalculateValueDeltaToLevel(target(level)))
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
    });

    public sealed class Factory : IFacilityStatProgressionModelFactory
    {
        public IFacilityStatProgressionModel Create(
            IComponentStatModelCollection<FacilityComponentLevel> stats,
            IUpgradableFacilityModel upgradable,
            IModulesModel modules,
            IDisposer disposer) => new FacilityStatProgressionModel(stats, upgradable, modules, disposer);
    }
}
