namespace Game.Data;

/// <summary>The price of reaching each turret level, and the damage and fire rate there. All turrets share it.</summary>
public sealed class TurretLevelsEntity : BalanceTable<TurretLevelsEntity.Param>
{
    public sealed record Param(int Level, double Cost, double Damage, float ShotsPerSecond) : ILevelRow;
}
