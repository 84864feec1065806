namespace Game.Data;

/// <summary>Multipliers and limits applied to the other tables, per prestige level.</summary>
public sealed class PrestigeDataEntity : BalanceTable<PrestigeDataEntity.Param>
{
    public sealed record Param(
        int PrestigeID,
        double DifficultyMultiplier,
        double IncomeMultiplier,
        double MaxLevelMultiplier,
        int MaxAvailableExpansions,
        double TimeMultiplier,
        int EnergyMaxModules,
        int FactoryMaxModules,
        int TurretMaxModules);
}
