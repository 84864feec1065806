namespace Game.Data;

/// <summary>The contents of the real-money packages.</summary>
public sealed class IapItemsEntity : BalanceTable<IapItemsEntity.Param>
{
    public sealed record Param(int IapId, int GameItemId, double Amount);
}
