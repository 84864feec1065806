/*
 * Defines the row that ties a real-money package to its product types and store ids;
 * IapItemsEntity lists contents under an IapId too.
 */
namespace Game.Data;

/// <summary>The real-money packages and their store products.</summary>
public sealed class IapPackagesEntity : BalanceTable<IapPackagesEntity.Param>
{
    public sealed record Param(
        int IapId,
        int IngameProductType,
        int PlayStoreProductType,
        int AppleStoreProductType,
        string PlayStoreId,
        string AppleStoreId,
        bool IsSilent);
}
