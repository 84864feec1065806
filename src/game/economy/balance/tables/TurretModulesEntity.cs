namespace Game.Data;

/// <summary>Row n prices the n-th module of a turret and gives the multipliers and level cap with n modules.</summary>
public sealed class TurretModulesEntity : BalanceTable<TurretModulesEntity.Param>
{
    public sealed record Param(
        int ModuleCount,
        double CashCost,
        double ConstructionCost,
        double DamageMultiplier,
        float FireRateMultiplier,
        int MaxLevel,
        double DurationInSeconds) : IModuleRow;
}
