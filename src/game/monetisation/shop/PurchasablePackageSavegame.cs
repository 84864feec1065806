/*
 * Saved record of one package, which PurchasablePackagePersistence reads and updates.
 */
namespace Game.Features.Shop;

public sealed class PurchasablePackageSavegame
{
    public int Id { get; set; }

    public bool IsOwned { get; set; }
}
