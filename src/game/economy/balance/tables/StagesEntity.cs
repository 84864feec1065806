namespace Game.Data;

/// <summary>The stages of the game world.</summary>
public sealed class StagesEntity : BalanceTable<StagesEntity.Param>
{
    public sealed record Param(int StageId, int StartAtMinute, bool IsUnlocked, double Cost);
}
