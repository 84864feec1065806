/*
 * Turns the prices and outputs of Chain, and the lists in Tuning, into the rows of the level,
 * module, expansion and prestige tables. All pairs each entity with a run of ids or steps and the
 * method that makes one row, and TableFile.Of makes the text. Levels and modules both take their
 * range from LevelCaps, so their tables grow and shrink with it. Nothing is written to disk here.
 */
using Game.Data;
using static Duskwall.Tools.Balance.Tuning;

namespace Duskwall.Tools.Balance;

/// <summary>Levels, modules and expansions. None costs construction resources, since nothing in the game grants any.</summary>
internal static class FacilityTables
{
    // The base's damage is its total fire rate times its mean damage, so a new turret much slower than the rest would lower it.
    private const float ShotsPerSecond = 6;
    private const float FireRatePerModule = 0.05f;

    /// <summary>
    /// Ends at the highest cap, so the present caps give levels 1 to 125.
    /// </summary>
    private static IEnumerable<int> Levels => Enumerable.Range(1, LevelCaps[^1]);

    /// <summary>
    /// Counts from 0 because the number also indexes LevelCaps and the lists of seconds, which must
    /// be at least as long.
    /// </summary>
    private static IEnumerable<int> Modules => Enumerable.Range(0, LevelCaps.Length);

    /// <summary>
    /// Areas starts at the second area, hence one id more than it has entries: four entries give
    /// ids 1 to 5.
    /// </summary>
    private static IEnumerable<int> EnergyIds => Enumerable.Range(1, Areas.Length + 1);

    public static IEnumerable<TableFile> All() =>
    [
        TableFile.Of(new TurretLevelsEntity(), Levels.Select(TurretLevel)),
        TableFile.Of(new TurretModulesEntity(), Modules.Select(TurretModule)),
        TableFile.Of(new FactoryLevelsEntity(), Levels.Select(FactoryLevel)),
        TableFile.Of(new FactoryModulesEntity(), Modules.Select(FactoryModule)),
        TableFile.Of(new EnergyFacilityLevelsEntity(), EnergyIds.SelectMany(_ => Levels, EnergyLevel)),
        TableFile.Of(new EnergyFacilityModulesEntity(), EnergyIds.SelectMany(_ => Modules, EnergyModule)),
        TableFile.Of(new TurretsExpansionsDataEntity(), [new(1, 0, 0, 0), .. Turrets.Select(TurretExpansion)]),
        TableFile.Of(new ExpansionsDataEntity(), [new(1, 0, 0, 0), .. Areas.Select(AreaExpansion)]),
        TableFile.Of(new PrestigeDataEntity(), [new(0, 1, 1, 1, Areas.Length, 1, Chain.MaxModules, Chain.MaxModules, Chain.MaxModules)]),
    ];

    /// <summary>
    /// The chain's output is damage per second, so an output of 12 becomes 2 damage at 6 shots a
    /// second.
    /// </summary>
    private static TurretLevelsEntity.Param TurretLevel(int level) =>
        new(level, Chain.Turret.LevelPrice(level), Chain.Turret.Output(level) / ShotsPerSecond, ShotsPerSecond);

    /// <summary>
    /// The faster fire is taken out of the damage again, so that the two multiplied give the
    /// chain's multiplier. Module 2 fires 1.1 times as fast, so its damage is the multiplier
    /// divided by 1.1.
    /// </summary>
    private static TurretModulesEntity.Param TurretModule(int module)
    {
        var fireRate = 1 + FireRatePerModule * module;
        var damage = Chain.Turret.Multiplier(module) / fireRate;
        return new(module, Chain.Turret.ModulePrice(module), 0, damage, fireRate, LevelCaps[module], ModuleSeconds[module]);
    }

    private static FactoryLevelsEntity.Param FactoryLevel(int level) =>
        new(level, Chain.Factory.LevelPrice(level), Chain.Factory.Output(level));

    private static FactoryModulesEntity.Param FactoryModule(int module)
    {
        var chain = Chain.Factory;
        return new(module, chain.ModulePrice(module), 0, chain.Multiplier(module), LevelCaps[module], FactoryModuleSeconds[module]);
    }

    private static EnergyFacilityLevelsEntity.Param EnergyLevel(int id, int level) =>
        new(id, level, Chain.Energy(id).LevelPrice(level), Chain.Energy(id).Output(level));

    private static EnergyFacilityModulesEntity.Param EnergyModule(int id, int module)
    {
        var chain = Chain.Energy(id);
        return new(id, module, chain.ModulePrice(module), 0, chain.Multiplier(module), LevelCaps[module], ModuleSeconds[module]);
    }

    /// <summary>
    /// Id 1 is the free row that All puts first, so the step at index 0 gets id 2.
    /// </summary>
    private static TurretsExpansionsDataEntity.Param TurretExpansion((int Level, double Seconds) step, int index) =>
        new(index + 2, Chain.Turret.ExpansionPrice(step.Level), 0, step.Seconds);

    /// <summary>
    /// The price comes from the energy facility before the new area: id 2, at index 0, is priced by
    /// the chain of facility 1.
    /// </summary>
    private static ExpansionsDataEntity.Param AreaExpansion((int Level, double Seconds) step, int index) =>
        new(index + 2, Chain.Energy(index + 1).ExpansionPrice(step.Level), 0, step.Seconds);
}
