namespace Game.Data;

/// <summary>The packages sold for in-game currency.</summary>
public sealed class IgpPackagesEntity : BalanceTable<IgpPackagesEntity.Param>
{
    public sealed record Param(int IgpId, int ProductType, double Cost, int CurrencyType);
}
