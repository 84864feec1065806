namespace Game.Data;

/// <summary>The areas of each region of a stage.</summary>
public sealed class AreasEntity : BalanceTable<AreasEntity.Param>
{
    public sealed record Param(int StageId, int RegionId, int AreaId, bool IsUnlocked, double Cost);
}
