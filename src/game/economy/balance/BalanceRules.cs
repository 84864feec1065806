/*
 * Checks the loaded balance tables against each other before the game relies on them. Check reads
 * the row of the current prestige level first, because its limits decide how many facilities,
 * modules and expansions the other tables must cover. Each method then chains rules on a
 * TableCheck, pairing a condition with the text that explains it. For facilities the module table
 * comes before the level table: the modules yield the level cap, and the levels must reach it.
 */
using Game.Features.Currencies;
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.GameItems;

namespace Game.Data;

/// <summary>The rules that keep a player from getting stuck and the models from meeting a missing row.</summary>
internal static class BalanceRules
{
    private const string NoConstructionCost = "ConstructionCost must be 0: nothing in the game grants construction resources";
    private const string PositiveDuration = "the duration must be above 0: a timer without length never completes";
    /// <summary>
    /// Must equal the number of EnemyType columns that Counts in CheckWaves lists, since each
    /// column is paired with one enemy row.
    /// </summary>
    private const int EnemyKinds = 4;
    private const int MaxEnemiesPerWave = 1000;

    public static void Check(BalanceTables tables)
    {
        // Has to run first: the row it returns sets the limits for the checks below.
        var prestige = CheckPrestige(tables.PrestigeData);
        CheckWorld(tables);
        CheckItems(tables);
        CheckPackages(tables);
        CheckEnergy(tables, prestige);
        CheckFactory(tables, prestige);
        CheckTurrets(tables, prestige);
        CheckExpansions(tables, prestige);
        CheckWaves(tables);
        TutorialRules.Check(tables, prestige);
    }

    /// <summary>
    /// The filter narrows the rules to some of the rows, such as those of one energy facility.
    /// </summary>
    private static TableCheck<TRow> Rows<TRow>(BalanceTable<TRow> table, Func<TRow, bool>? filter = null) => new(table, filter);

    private static PrestigeDataEntity.Param CheckPrestige(PrestigeDataEntity table)
    {
        Rows(table)
            .Unique(row => row.PrestigeID, "PrestigeID")
            .Has(row => row.PrestigeID == Prestige.Level, $"PrestigeID {Prestige.Level}")
            .Each(row => row is { DifficultyMultiplier: > 0, MaxLevelMultiplier: > 0, TimeMultiplier: > 0 }, "multipliers must be above 0")
            .Each(row => row.MaxAvailableExpansions >= 1, "MaxAvailableExpansions must be at least 1")
            .Each(row => row.TurretMaxModules >= 1, "TurretMaxModules must be at least 1");
        // Single relies on the rules above: Has demands the row and Unique forbids a second one.
        return table.Params.Single(row => row.PrestigeID == Prestige.Level);
    }

    private static void CheckWorld(BalanceTables tables)
    {
        Rows(tables.Stages).Unique(row => row.StageId, "StageId").Has(row => row.StageId == 0, "StageId 0");
        Rows(tables.Regions).Unique(row => (row.StageId, row.RegionId), "StageId and RegionId");
        // The same three columns form the key in AreasImporter, whose dictionaries would throw on
        // a duplicate.
        Rows(tables.Areas).Unique(row => (row.StageId, row.RegionId, row.AreaId), "StageId, RegionId and AreaId");
        Rows(tables.InstantCash)
            .Unique(row => row.StageId, "StageId")
            .Has(row => row.StageId == 0, "StageId 0")
            .Each(row => row.AvailableForSeconds > 0, "AvailableForSeconds must be above 0");
    }

    private static void CheckItems(BalanceTables tables)
    {
        var items = Rows(tables.GameItems)
            .Unique(row => row.Id, "Id")
            .Unique(row => (row.GameItemType, row.SubType), "GameItemType and SubType")
            .Each(row => Enum.IsDefined((GameItemType)row.GameItemType), "GameItemType must be a known item type");
        // The comparison works both ways: NoAds must have false, and every other type must have
        // true.
        var definitions = Rows(tables.GameItemTypeDefinitions)
            .Unique(row => row.GameItemType, "GameItemType")
            .Each(row => row.IsCurrency == (row.GameItemType != (int)GameItemType.NoAds), "IsCurrency must be true for all but NoAds");
        var weights = Rows(tables.GameItemWeights).Unique(row => row.GameItemType, "GameItemType");

        // Runs over the enum rather than the rows, so a type added to GameItemType needs a row in
        // all three tables, and in the items table one with SubType 0.
        foreach (var type in Enum.GetValues<GameItemType>())
        {
            var description = $"GameItemType {(int)type} ({type})";
            items.Has(row => row.GameItemType == (int)type && row.SubType == 0, $"{description} with SubType 0");
            definitions.Has(row => row.GameItemType == (int)type, description);
            weights.Has(row => row.GameItemType == (int)type, description);
        }
    }

    private static void CheckPackages(BalanceTables tables)
    {
        var knownItem = $"GameItemId must be an Id of {tables.GameItems.FileName}";
        bool IsItem(int id) => tables.GameItems.Params.Exists(item => item.Id == id);

        // Items must point to a known game item, and the rules below require each package to have
        // at least one item row.
        Rows(tables.IapItems).Each(row => IsItem(row.GameItemId), knownItem);
        Rows(tables.IgpItems).Each(row => IsItem(row.GameItemId), knownItem);
        Rows(tables.IapPackages)
            .Unique(row => row.IapId, "IapId")
            .Each(row => tables.IapItems.Params.Exists(item => item.IapId == row.IapId), $"it needs a row in {tables.IapItems.FileName}");
        Rows(tables.IgpPackages)
            .Unique(row => row.IgpId, "IgpId")
            .Each(row => Enum.IsDefined((CurrencyType)row.CurrencyType), "CurrencyType must be a known currency")
            .Each(row => tables.IgpItems.Params.Exists(item => item.IgpId == row.IgpId), $"it needs a row in {tables.IgpItems.FileName}");
    }

    private static void CheckEnergy(BalanceTables tables, PrestigeDataEntity.Param prestige)
    {
        // Facility 1 comes on top of the expansions: with MaxAvailableExpansions at 3, the ids run
        // from 1 to 4.
        var count = prestige.MaxAvailableExpansions + 1;
        var idRule = $"FacilityID must run from 1 to {count} (MaxAvailableExpansions + 1), in ascending order";
        // Checked over the whole table because the loop below looks at one id at a time and would
        // miss rows with an id out of range, or rows of one facility scattered among others.
        Rows(tables.EnergyFacilityLevels)
            .Each(row => row.FacilityID >= 1 && row.FacilityID <= count, idRule)
            .EachAfter((previous, row) => row.FacilityID >= previous.FacilityID, idRule);
        Rows(tables.EnergyFacilityModules)
            .Each(row => row.FacilityID >= 1 && row.FacilityID <= count, idRule)
            .EachAfter((previous, row) => row.FacilityID >= previous.FacilityID, idRule);

        foreach (var id in Enumerable.Range(1, count))
        {
            // Has with an always true condition demands at least one row for this id.
            var modules = Rows(tables.EnergyFacilityModules, row => row.FacilityID == id)
                .Has(_ => true, $"FacilityID {id}")
                .Each(row => row.OutputMultiplier > 0, "OutputMultiplier must be above 0");
            var maxLevel = CheckModules(modules, prestige.EnergyMaxModules, prestige);
            Rows(tables.EnergyFacilityLevels, row => row.FacilityID == id)
                .Has(_ => true, $"FacilityID {id}")
                .Counts(row => row.Level, "Level", 1, maxLevel)
                .Each(row => row.EnergyOutput > 0, "EnergyOutput must be above 0");
        }
    }

    private static void CheckFactory(BalanceTables tables, PrestigeDataEntity.Param prestige)
    {
        // Gives the level cap with FactoryMaxModules built, so the level table below must offer a
        // row for each level up to it.
        var maxLevel = CheckModules(
            Rows(tables.FactoryModules).Each(row => row.OutputMultiplier > 0, "OutputMultiplier must be above 0"),
            prestige.FactoryMaxModules,
            prestige);
        Rows(tables.FactoryLevels)
            .Counts(row => row.Level, "Level", 1, maxLevel)
            .Each(row => row.BulletsOutput > 0, "BulletsOutput must be above 0");
    }

    private static void CheckTurrets(BalanceTables tables, PrestigeDataEntity.Param prestige)
    {
        // One module table and one level table serve all turrets, so there is no loop over ids as
        // there is for energy.
        var maxLevel = CheckModules(
            Rows(tables.TurretModules).Each(
                row => row is { DamageMultiplier: > 0, FireRateMultiplier: > 0 }, "multipliers must be above 0"),
            prestige.TurretMaxModules,
            prestige);
        Rows(tables.TurretLevels)
            .Counts(row => row.Level, "Level", 1, maxLevel)
            .Each(row => row is { Damage: > 0, ShotsPerSecond: > 0 }, "Damage and ShotsPerSecond must be above 0");
    }

    /// <returns>The level cap with all modules built.</returns>
    private static int CheckModules<TRow>(TableCheck<TRow> rows, int maxModules, PrestigeDataEntity.Param prestige)
        where TRow : IModuleRow
    {
        // The cast drops the fraction: a MaxLevel of 25 with a multiplier of 1.5 gives 37, not 38.
        // The rules below test this result and not the raw column, since a MaxLevel of 1 with a
        // multiplier of 0.5 would leave a cap of 0.
        int Cap(TRow row) => (int)(row.MaxLevel * prestige.MaxLevelMultiplier);

        // The row for 0 modules is the starting state, so it needs no duration. The cap must rise
        // after rounding too: with a multiplier of 0.5, MaxLevel 10 and 11 both give 5 and are
        // refused.
        rows.Counts(row => row.ModuleCount, "ModuleCount", 0, maxModules)
            .Each(row => row.ConstructionCost == 0, NoConstructionCost)
            .Each(row => row is { ModuleCount: 0 } or { DurationInSeconds: > 0 }, PositiveDuration)
            .Each(row => Cap(row) >= 1, "MaxLevel must be at least 1")
            .EachAfter((previous, row) => Cap(row) > Cap(previous), "MaxLevel must rise with every module");
        // ModuleCount counts up from 0, so the row at index maxModules is the one with that many
        // modules.
        return Cap(rows.ElementAt(maxModules));
    }

    private static void CheckExpansions(BalanceTables tables, PrestigeDataEntity.Param prestige)
    {
        const int Turrets = FacilityCollectionSavegame.TurretCount;
        // The upper end is MaxAvailableExpansions + 1, the same count as the energy facilities.
        // Expansion 1 is let off the duration rule.
        Rows(tables.ExpansionsData)
            .Counts(row => row.ExpansionID, "ExpansionID", 1, prestige.MaxAvailableExpansions + 1)
            .Each(row => row.ConstructionCost == 0, NoConstructionCost)
            .Each(row => row.ExpansionID == 1 || row.Duration > 0, PositiveDuration);
        // Expansions 1 and 2 are demanded, and TurretCount is the upper limit because each one
        // needs its place in the savegame.
        Rows(tables.TurretsExpansionsData)
            .Counts(row => row.ExpansionID, "ExpansionID", 1, 2)
            .Each(row => row.ExpansionID <= Turrets, $"ExpansionID must be at most {Turrets}: the savegame holds no more turrets")
            .Each(row => row.ConstructionCost == 0, NoConstructionCost)
            .Each(row => row.ExpansionID == 1 || row.Duration > 0, PositiveDuration);
    }

    private static void CheckWaves(BalanceTables tables)
    {
        // Ids from 0 to 3 in order make an enemy's index in the weights below equal to the number
        // in its EnemyType column.
        Rows(tables.EnemyTypes)
            .Counts(row => row.EnemyID, "EnemyID", 0, EnemyKinds - 1)
            .Each(row => row is { HpWeight: > 0, MoveSpeed: > 0 }, "HpWeight and MoveSpeed must be above 0");

        // Taken only after the check above, because the pairing goes by position and not by
        // EnemyID.
        var weights = tables.EnemyTypes.Params.Select(row => (double)row.HpWeight).ToArray();
        // Long values keep the sum of four large int cells from overflowing and slipping under the
        // limit.
        long[] Counts(WaveConfigurationEntity.Param row) => [row.EnemyType00, row.EnemyType01, row.EnemyType02, row.EnemyType03];
        // Hit points of the lightest enemy when WaveHP is shared out by weight. With WaveHP 100,
        // eight enemies of weight 1 and one of weight 2, the weights add up to 10 and the lightest
        // gets 100 * 1 / 10 = 10.
        double WeakestEnemy(WaveConfigurationEntity.Param row)
        {
            // Kinds with a count of 0 are left out, or an absent light enemy would set the
            // minimum. Min throws when nothing is left, so the rule on the number of enemies
            // stands before the one that calls this.
            var present = Counts(row).Zip(weights, (count, weight) => (count, weight)).Where(kind => kind.count > 0).ToArray();
            return row.WaveHP * present.Min(kind => kind.weight) / present.Sum(kind => kind.weight * kind.count);
        }

        // Wave 0 is the one that must exist. The last two rules work together: wave 0 is no boss
        // wave and no two boss waves are neighbours, so every boss wave has a normal wave right
        // before it to fall back to.
        Rows(tables.WaveConfiguration)
            .Counts(row => row.WaveId, "WaveId", 0, 0)
            .Each(row => row.TimeInSeconds > 0, "TimeInSeconds must be above 0")
            .Each(row => Counts(row).Sum() is >= 1 and <= MaxEnemiesPerWave, $"a wave must have 1 to {MaxEnemiesPerWave} enemies")
            .Each(row => row.RedWeight > 0 || row.GreenWeight > 0 || row.BlueWeight > 0, "one colour weight must be above 0")
            .Each(row => WeakestEnemy(row) > 1, "every enemy must have more than 1 hit point, or no turret targets it")
            .Each(row => row.WaveHP < float.MaxValue, "WaveHP must fit the battle's single precision")
            .Each(row => row.EnemyType03 <= 1, "a wave has at most one boss")
            .Each(row => row.WaveId > 0 || row.EnemyType03 == 0, "wave 0 cannot be a boss wave: there is no wave to fall back to")
            .EachAfter((previous, row) => previous.EnemyType03 == 0 || row.EnemyType03 == 0, "a boss wave cannot follow a boss wave");
    }
}
