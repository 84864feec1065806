namespace Game.Data;

/// <summary>The catalogue of everything countable that a player can own.</summary>
public sealed class GameItemsEntity : BalanceTable<GameItemsEntity.Param>
{
    public sealed record Param(int Id, int GameItemType, int SubType);
}
