namespace Game.Data;

/// <summary>Row n prices the n-th module of an energy facility and gives the multiplier and level cap with n modules.</summary>
public sealed class EnergyFacilityModulesEntity : BalanceTable<EnergyFacilityModulesEntity.Param>
{
    public sealed record Param(
        int FacilityID,
        int ModuleCount,
        double CashCost,
        double ConstructionCost,
        double OutputMultiplier,
        int MaxLevel,
        double DurationInSeconds) : IModuleRow;
}
