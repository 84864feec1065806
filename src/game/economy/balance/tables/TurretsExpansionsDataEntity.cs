namespace Game.Data;

/// <summary>The price and building time, in seconds, of each turret.</summary>
public sealed class TurretsExpansionsDataEntity : BalanceTable<TurretsExpansionsDataEntity.Param>
{
    public sealed record Param(int ExpansionID, double CashCost, double ConstructionCost, double Duration);
}
