namespace Game.Data;

/// <summary>The contents of the packages sold for in-game currency.</summary>
public sealed class IgpItemsEntity : BalanceTable<IgpItemsEntity.Param>
{
    public sealed record Param(int IgpId, int GameItemId, double Amount);
}
