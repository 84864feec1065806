/*
 * Checks how a wave's total hit points are divided among its enemies, and how a running level
 * number turns into a day and a wave, using a small hand-made table instead of the game's data.
 */
using Game.Data;
using Game.Features.Stages;
using Game.Features.Waves;

namespace Duskwall.Tests.Battle;

public sealed class WaveTableTests
{
    private readonly WavesDataProvider _table = new(
        new WaveConfigurationEntity { Params = [new(0, 1200, 10, 0, 0, 1, 30, 5, 0, 5), new(1, 100, 0, 0, 0, 0, 30, 1, 1, 1)] },
        new EnemyTypesEntity { Params = [new(0, 1, 5), new(1, 3, 3), new(2, 0.5f, 8), new(3, 2, 4)] });

    [Fact]
    public void Hit_points_are_shared_by_the_weight_of_each_kind_and_follow_an_override_until_it_is_reset()
    {
        var wave = _table.GetWaveSettings(0);
        Assert.Equal((true, 11), (wave.IsBossWave, wave.TotalEnemiesCount));
        Assert.Equal([0, 5, 0, 5], wave.ColorWeights);
        // Ten enemies of weight 1 and a boss of weight 2 make 12 shares, so 1200 points give 100
        // and 200.
        Assert.Equal([100, 0, 0, 200], Healths(wave));

        wave.OverrideWaveTotalHealthPoints(2400);
        // The override belongs to the table: settings fetched afresh see it too.
        Assert.Equal([200, 0, 0, 400], Healths(_table.GetWaveSettings(0)));
        Assert.Equal(2400, wave.EnemiesSummedHealthPoints, 0.01);

        _table.ResetOverrides();
        Assert.Equal([100, 0, 0, 200], Healths(wave));
    }

    /// <summary>
    /// No enemies means no shares, and the result must be 0 and not a division by zero.
    /// </summary>
    [Fact]
    public void A_wave_without_enemies_has_no_hit_points() => Assert.Equal([0, 0, 0, 0], Healths(_table.GetWaveSettings(1)));

    /// <summary>
    /// Day 1 covers levels 0 to 3 and day 2 levels 4 to 8. From 9 on each day takes ten, so 18 is
    /// the tenth of day 3.
    /// </summary>
    [Theory]
    [InlineData(0, "1-1", 4)]
    [InlineData(3, "1-4", 4)]
    [InlineData(4, "2-1", 5)]
    [InlineData(8, "2-5", 5)]
    [InlineData(9, "3-1", 10)]
    [InlineData(18, "3-10", 10)]
    [InlineData(19, "4-1", 10)]
    public void Days_have_four_then_five_then_ten_waves(int level, string text, int length) =>
        Assert.Equal((text, length), (WavesHelper.LevelToText(level, longForm: false), StagesModel.GetStageLength(level)));

    private static IEnumerable<double> Healths(IWaveSettings wave) => wave.Enemies.Select(enemy => Math.Round(enemy.Health, 3));
}
