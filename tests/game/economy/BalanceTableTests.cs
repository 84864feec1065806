/*
 * Checks how balance data is read and scaled. The first test loads the real tables with a single
 * cell spoiled and expects an error that names the file, the row and the broken rule. The second
 * feeds hand-made rows through the prestige multipliers.
 */
using Game.Data;
using Game.Features.Currencies;
using Game.Features.FacilityData;

namespace Duskwall.Tests.Economy;

public sealed class BalanceTableTests
{
    /// <summary>
    /// Rows count from 1 with the header as row 1, as in the messages. The row reported is where
    /// the rule is found broken, which can differ from the one edited: with StageId 0 gone from row
    /// 2, instant_cash.csv is refused at row 3.
    /// </summary>
    [Theory]
    [InlineData("turret_levels.csv", 1, "Level", "Lvl", "row 1: the header must be Level,Cost,Damage,ShotsPerSecond")]
    [InlineData("turret_levels.csv", 3, "Cost", "cheap", "row 3: Cost must be a finite number of at least 0, not \"cheap\"")]
    [InlineData("turret_levels.csv", 3, "Cost", "NaN", "row 3: Cost must be a finite number")]
    [InlineData("turret_levels.csv", 3, "Cost", "1,2", "row 3: ")]
    [InlineData("factory_levels.csv", 5, "Level", "7", "row 5: Level must count up from 1 without gaps")]
    [InlineData("factory_modules.csv", 3, "ConstructionCost", "5", "row 3: ConstructionCost must be 0")]
    [InlineData("turret_modules.csv", 4, "DurationInSeconds", "0", "row 4: the duration must be above 0")]
    [InlineData("energy_facility_modules.csv", 4, "MaxLevel", "1", "row 4: MaxLevel must rise with every module")]
    [InlineData("expansions_data.csv", 3, "Duration", "0", "row 3: the duration must be above 0")]
    [InlineData("game_items.csv", 3, "Id", "0", "row 3: Id must not repeat an earlier row")]
    [InlineData("instant_cash.csv", 2, "StageId", "1", "row 3: a row for StageId 0 is missing")]
    [InlineData("wave_configuration.csv", 2, "WaveHP", "15", "row 2: every enemy must have more than 1 hit point")]
    [InlineData("wave_configuration.csv", 6, "EnemyType03", "1", "row 6: a boss wave cannot follow a boss wave")]
    [InlineData("wave_configuration.csv", 20, "EnemyType03", "0", "row 20: a boss must close each day")]
    [InlineData("wave_configuration.csv", 3, "EnemyType00", "14", "row 3: the introduction's waves must have 15 enemies")]
    [InlineData("wave_configuration.csv", 10, "BlueWeight", "1", "row 10: the wave that teaches elements must be red only")]
    [InlineData("factory_levels.csv", 10, "Cost", "2500", "row 10: levels 2 to 9 of the first turret, the factory and the first energy")]
    [InlineData("turret_modules.csv", 2, "MaxLevel", "9", "row 2: MaxLevel must be above 9")]
    [InlineData("turrets_expansions_data.csv", 3, "Duration", "0.1", "row 3: the first expansion must take at least a second")]
    public void A_broken_table_is_refused_with_its_file_row_and_rule(string file, int row, string column, string cell, string expected)
    {
        // Passes every table through unchanged except the one under test. An unknown column gives
        // the index -1, so a mistyped case fails at once.
        string Read(string name)
        {
            var lines = Content.ReadText($"balance/{name}").Split('\n');
            if (name == file)
            {
                var cells = lines[row - 1].Split(',');
                cells[Array.IndexOf(lines[0].Split(','), column)] = cell;
                // The cell "1,2" becomes two cells in the joined row, which then has one more than
                // the header.
                lines[row - 1] = string.Join(',', cells);
            }

            return string.Join('\n', lines);
        }

        var error = Assert.Throws<ContentException>(() => BalanceTables.Load(Read));

        // Only the start is compared, so a case may give just the first part of a long message.
        Assert.StartsWith($"content/balance/{file}: {expected}", error.Message);
    }

    [Fact]
    public void Prestige_scales_prices_times_and_caps_but_not_output()
    {
        // The factor 1.2 turns the prices 1000 and 500 into 1200 and 600, and 0.5 turns 3600
        // seconds into 1800. The cap 25 times 1.5 is 37.5 and is cut to 37, while the output stays
        // at 40.
        var prestige = new PrestigeData(new PrestigeDataEntity { Params = [new(0, 1.2, 1, 1.5, 4, 0.5, 1, 2, 3)] });
        var raw = new BulletFactoryRawData(
            new FactoryLevelsEntity { Params = [new(2, 1000, 40)] },
            new FactoryModulesEntity { Params = [new(1, 500, 10, 2, 25, 3600)] });
        var data = new BulletFactoryDataProvider(raw, prestige);
        var modules = new ModuleUpgradeDataAdapter(data);

        Assert.Equal((1200, 40, 37), (data.GetCostByLevel(2, 0), data.GetBulletsOutput(2), data.GetMaxLevel(1, 0)));
        Assert.Equal(
            (600, 1800, 2), (modules.GetUpgradeCost(CurrencyType.Cash, 1, 0), modules.GetUpgradeDuration(1, 0), modules.GetMaxLevel(0)));
        // Modules have no premium price, and asking for one has to throw instead of returning a
        // number that could pass for free.
        Assert.Throws<ArgumentOutOfRangeException>(() => modules.GetUpgradeCost(CurrencyType.Premium, 1, 0));
    }
}
