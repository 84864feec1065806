/*
 * Judges the balance figures by play value, on tables loaded once into a static field.
 * FinalOutputs multiplies the last level and module rows into one total each for turrets,
 * ammunition and energy, and two tests compare those totals; the third reads early level rows
 * directly. The last row stands for the finished state, so rows must be in ascending order.
 */
using Game.Data;
using Game.Features.Turrets;

namespace Duskwall.Tests.Balance;

/// <summary>What makes the shipped figures a good game, beyond the rules that any tables must keep to load.</summary>
public sealed class ShippedTablesTests
{
    private static readonly BalanceTables Tables = BalanceTables.Load();

    [Fact]
    public void The_three_chains_end_level()
    {
        var ends = FinalOutputs();

        Assert.InRange(ends.Max() / ends.Min(), 1, 1.1);
    }

    [Fact]
    public void A_finished_base_beats_every_boss_without_matching_its_element()
    {
        var spawnSeconds = Content.LoadConfig<TurretConfig>("turret").BossWaveSpawningDuration;
        var shotsPerSecond = Tables.TurretsExpansionsData.Params.Count * Tables.TurretLevels.Params[^1].ShotsPerSecond;

        Assert.All(Tables.WaveConfiguration.Params.Where(wave => wave.EnemyType03 > 0), boss =>
        {
            var enemies = boss.EnemyType00 + boss.EnemyType01 + boss.EnemyType02 + boss.EnemyType03;
            // The weakest chain sets the damage rate, and at least one shot per enemy is needed,
            // so the slower of the two times counts. A wave of 60 seconds with 10 of spawning
            // leaves 50.
            Assert.InRange(Math.Max(boss.WaveHP / FinalOutputs().Min(), enemies / shotsPerSecond), 0, boss.TimeInSeconds - spawnSeconds);
        });
    }

    [Fact]
    public void The_introduction_meets_the_bottlenecks_in_the_order_it_tells_of_them()
    {
        double[] Outputs(int level) =>
        [
            Tables.TurretLevels.Params[level - 1].Damage * Tables.TurretLevels.Params[level - 1].ShotsPerSecond,
            Tables.FactoryLevels.Params[level - 1].BulletsOutput,
            Tables.EnergyFacilityLevels.Params[level - 1].EnergyOutput,
        ];

        double[] story = [.. Outputs(1), Outputs(4).Min()];

        // Distinct and Order change nothing only in a strictly rising list: 1, 2, 3, 4 passes, 1,
        // 2, 2, 4 fails.
        Assert.Equal(story.Distinct().Order(), story);
    }

    private static double[] FinalOutputs()
    {
        var (turret, turretModule) = (Tables.TurretLevels.Params[^1], Tables.TurretModules.Params[^1]);
        var perTurret = turret.Damage * turretModule.DamageMultiplier * turret.ShotsPerSecond * turretModule.FireRateMultiplier;
        // Levels and modules are matched by facility id before the plants are summed.
        var energy = Tables.EnergyFacilityLevels.Params.GroupBy(row => row.FacilityID).Sum(levels =>
            levels.Last().EnergyOutput * Tables.EnergyFacilityModules.Params.Last(row => row.FacilityID == levels.Key).OutputMultiplier);
        var ammunition = Tables.FactoryLevels.Params[^1].BulletsOutput * Tables.FactoryModules.Params[^1].OutputMultiplier;
        return [perTurret * Tables.TurretsExpansionsData.Params.Count, ammunition, energy];
    }
}
