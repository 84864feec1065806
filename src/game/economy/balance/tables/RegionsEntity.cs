namespace Game.Data;

/// <summary>The regions of each stage.</summary>
public sealed class RegionsEntity : BalanceTable<RegionsEntity.Param>
{
    public sealed record Param(int StageId, int RegionId, bool IsUnlocked, double Cost);
}
