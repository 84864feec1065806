namespace Game.Data;

/// <summary>The order in which the items of a reward are shown.</summary>
public sealed class GameItemWeightsEntity : BalanceTable<GameItemWeightsEntity.Param>
{
    public sealed record Param(int GameItemType, int Weight);
}
