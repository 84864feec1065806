/*
 * Turns a table row into a wave whose total hit points are divided among its enemies. The
 * constructor builds the enemies with no health, then ResetOverride shares out the row's total
 * through the same method that later overrides use. The enemy data must therefore answer lookups
 * by the time a wave is constructed.
 */
using Game.Data;

namespace Game.Features.Waves;

/// <summary>One row of the wave table, with its hit points shared among its enemies by the weight of their kinds.</summary>
public sealed class WaveSettings : IWaveSettings
{
    private readonly WaveConfigurationEntity.Param _row;
    private readonly IWaveEnemiesData _enemiesData;
    private readonly float _totalWeight;

    public WaveSettings(WaveConfigurationEntity.Param row, IWaveEnemiesData enemiesData)
    {
        _row = row;
        _enemiesData = enemiesData;

        // The position in this array becomes the enemy's id, so the order must match the ids of
        // the enemy table.
        int[] counts = [row.EnemyType00, row.EnemyType01, row.EnemyType02, row.EnemyType03];
        Enemies = [.. counts.Select((count, kind) => new WaveEnemyData(kind, 0, count, enemiesData.GetEnemyMoveSpeed(kind)))];
        TotalEnemiesCount = counts.Sum();
        ColorWeights = [0, row.RedWeight, row.GreenWeight, row.BlueWeight];
        // Must come before ResetOverride, which divides by it.
        _totalWeight = (float)Enemies.Sum(enemy => (double)WeightOf(enemy));
        ResetOverride();
    }

    public int Id => _row.WaveId;

    public WaveType Type => WaveType.Normal;

    public double WaveTotalHealthPoints { get; private set; }

    public double EnemiesSummedHealthPoints { get; private set; }

    public double Duration => _row.TimeInSeconds;

    /// <summary>
    /// A wave with any enemy of kind 3 is a boss wave.
    /// </summary>
    public bool IsBossWave => _row.EnemyType03 != 0;

    public IReadOnlyCollection<IWaveEnemyData> Enemies { get; }

    public int TotalEnemiesCount { get; }

    public int[] ColorWeights { get; }

    public void OverrideWaveTotalHealthPoints(double total)
    {
        WaveTotalHealthPoints = total;
        foreach (var enemy in Enemies)
        {
            // With total 100, six enemies of weight 1 and two of weight 2, the total weight is 10:
            // the first kind gets 60, or 10 each, the second 40, or 20 each. An absent kind is
            // skipped, as it would divide by zero.
            enemy.Health = enemy.Quantity == 0 ? 0 : total * (WeightOf(enemy) / _totalWeight) / enemy.Quantity;
        }

        // Summed back from the shares, so it can differ slightly from the total through rounding,
        // and is 0 for a wave without enemies.
        EnemiesSummedHealthPoints = Enemies.Sum(enemy => enemy.Health * enemy.Quantity);
    }

    public void ResetOverride() => OverrideWaveTotalHealthPoints(_row.WaveHP);

    public override string ToString()
    {
        var enemies = Enemies.Aggregate("Enemies: ", (text, enemy) => $"{text},\n{{{enemy}}}");
        return $"WaveId:{Id}, \nDuration:{Duration}, \nTotalHealth:{WaveTotalHealthPoints}, SummedHealth:{EnemiesSummedHealthPoints}\n"
            + $"{{{enemies}}}";
    }

    private float WeightOf(IWaveEnemyData enemy) => _enemiesData.GetEnemyHpWeight(enemy.Id) * enemy.Quantity;
}
