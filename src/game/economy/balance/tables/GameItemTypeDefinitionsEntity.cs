namespace Game.Data;

/// <summary>What each type of game item can be used as.</summary>
public sealed class GameItemTypeDefinitionsEntity : BalanceTable<GameItemTypeDefinitionsEntity.Param>
{
    public sealed record Param(int GameItemType, bool IsConsumable, bool IsCurrency);
}
