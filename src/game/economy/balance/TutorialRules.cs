/*
 * Compares the balance tables with what the tutorials have fixed: the cash, the level to reach,
 * and certain waves and expansions. Check runs three groups of rules, on levels and prices, on
 * expansions and on waves, and the first two scale the table values by the given prestige row.
 * Each group builds its TableCheck objects through Rows, and the first broken row throws, so the
 * rules after it are not reached.
 */
using Game.Features.Stages;

namespace Game.Data;

/// <summary>What the tutorials' scripts take for granted. They block input while they wait, so a broken rule locks the game.</summary>
internal static class TutorialRules
{
    private const double IntroductionCash = 3000;
    private const int IntroductionLevel = 9;
    private const int IntroductionBossWave = 3;
    private const int IntroductionEnemies = 15;
    private const int ElementLessonWave = 8;
    private const int ElementLessonMaxEnemies = 20;
    private const int ElementLessonMinSeconds = 20;
    private const int FirstExpansion = 2;

    /// <remarks>Counts on the rows that <see cref="BalanceRules"/> has found to be there.</remarks>
    public static void Check(BalanceTables tables, PrestigeDataEntity.Param prestige)
    {
        CheckIntroductionLevels(tables, prestige);
        CheckExpansions(tables, prestige);
        CheckWaves(tables);
    }

    private static void CheckIntroductionLevels(BalanceTables tables, PrestigeDataEntity.Param prestige)
    {
        // A turret at its cap would start the module tutorial before the introduction's panel has closed.
        var capRule = $"MaxLevel must be above {IntroductionLevel}, the level that the introduction asks for";
        // The scaled cap is cut to a whole number before it is compared: a cap of 10 with a
        // multiplier of 0.95 gives 9.5, then 9, and fails.
        bool LeavesRoom(int cap) => (int)(cap * prestige.MaxLevelMultiplier) > IntroductionLevel;
        tables.TurretModules.Rows().Each(row => LeavesRoom(row.MaxLevel), capRule);
        tables.FactoryModules.Rows().Each(row => LeavesRoom(row.MaxLevel), capRule);
        tables.EnergyFacilityModules.Rows(row => row.FacilityID == 1).Each(row => LeavesRoom(row.MaxLevel), capRule);

        var priceRule = $"levels 2 to {IntroductionLevel} of the first turret, the factory and the first energy facility must together "
            + $"cost at most the introduction's {IntroductionCash} cash";
        // One running total across the three tables below. IsPaidFor adds to it as a side effect,
        // so each row must be tested exactly once. With a multiplier of 1, costs of 1000, 1500 and
        // 600 fail at the third row, where the total reaches 3100.
        var spent = 0.0;
        // Levels outside 2 to 9 pass without being added, because || then skips its right side.
        bool IsPaidFor(int level, double cost) =>
            level is < 2 or > IntroductionLevel || (spent += cost * prestige.DifficultyMultiplier) <= IntroductionCash;
        tables.TurretLevels.Rows().Each(row => IsPaidFor(row.Level, row.Cost), priceRule);
        tables.FactoryLevels.Rows().Each(row => IsPaidFor(row.Level, row.Cost), priceRule);
        tables.EnergyFacilityLevels.Rows(row => row.FacilityID == 1).Each(row => IsPaidFor(row.Level, row.Cost), priceRule);
    }

    private static void CheckExpansions(BalanceTables tables, PrestigeDataEntity.Param prestige)
    {
        const string Rule = "the first expansion must take at least a second, or it is over before its tutorial waits for it";
        // The scaled time counts: a Duration of 2 with a TimeMultiplier of 0.5 gives exactly 1 and
        // passes, with 0.4 it gives 0.8 and fails.
        tables.ExpansionsData.Rows(row => row.ExpansionID == FirstExpansion).Each(row => row.Duration * prestige.TimeMultiplier >= 1, Rule);
        tables.TurretsExpansionsData.Rows(row => row.ExpansionID == FirstExpansion)
            .Each(row => row.Duration * prestige.TimeMultiplier >= 1, Rule);
    }

    private static void CheckWaves(BalanceTables tables)
    {
        // The boss, EnemyType03, counts as a head too: wave 3 with one boss needs 14 other enemies
        // to reach 15.
        static int Enemies(WaveConfigurationEntity.Param row) => row.EnemyType00 + row.EnemyType01 + row.EnemyType02 + row.EnemyType03;
        // A wave is the last of its day when the next wave number already belongs to a later
        // stage.
        static bool EndsDay(int wave) => StagesModel.GetStage(wave + 1) > StagesModel.GetStage(wave);

        var waves = tables.WaveConfiguration;
        waves.Rows()
            .Has(row => row.WaveId > ElementLessonWave, $"WaveId {ElementLessonWave + 1}")
            .Each(row => row.EnemyType03 > 0 == EndsDay(row.WaveId), "a boss must close each day (waves 3, 8, 18...), and only those");
        waves.Rows(row => row.WaveId <= IntroductionBossWave)
            .Each(row => Enemies(row) == IntroductionEnemies, $"the introduction's waves must have {IntroductionEnemies} enemies each");
        waves.Rows(row => row.WaveId == ElementLessonWave)
            .Each(row => row is { GreenWeight: 0, BlueWeight: 0 }, "the wave that teaches elements must be red only")
            .Each(
                row => Enemies(row) <= ElementLessonMaxEnemies && row.TimeInSeconds >= ElementLessonMinSeconds,
                $"one turret must win the wave that teaches elements: at most {ElementLessonMaxEnemies} enemies, "
                    + $"at least {ElementLessonMinSeconds} seconds");
    }

    /// <summary>
    /// Rows left after filtering keep their number in the whole table, so an error still points at
    /// the right row. Each passes when the filter leaves nothing.
    /// </summary>
    private static TableCheck<TRow> Rows<TRow>(this BalanceTable<TRow> table, Func<TRow, bool>? filter = null) => new(table, filter);
}
