namespace Game.Data;

/// <summary>Row n prices the n-th module of the bullet factory and gives the multiplier and level cap with n modules.</summary>
public sealed class FactoryModulesEntity : BalanceTable<FactoryModulesEntity.Param>
{
    public sealed record Param(
        int ModuleCount,
        double CashCost,
        double ConstructionCost,
        double OutputMultiplier,
        int MaxLevel,
        double DurationInSeconds) : IModuleRow;
}
