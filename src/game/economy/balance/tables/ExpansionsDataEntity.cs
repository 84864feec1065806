namespace Game.Data;

/// <summary>The price and building time, in seconds, of each base area.</summary>
public sealed class ExpansionsDataEntity : BalanceTable<ExpansionsDataEntity.Param>
{
    public sealed record Param(int ExpansionID, double CashCost, double ConstructionCost, double Duration);
}
