namespace Game.Data;

/// <summary>One row per wave: total hit points, head count per enemy kind, time limit and colour mix.</summary>
public sealed class WaveConfigurationEntity : BalanceTable<WaveConfigurationEntity.Param>
{
    public sealed record Param(
        int WaveId,
        double WaveHP,
        int EnemyType00,
        int EnemyType01,
        int EnemyType02,
        int EnemyType03,
        double TimeInSeconds,
        int RedWeight,
        int GreenWeight,
        int BlueWeight);
}
