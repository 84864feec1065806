/*
 * Holds the real-money packages' savegame entries; the list is null until assigned.
 */
namespace Game.Features.Shop;

public sealed class IapPackageCollectionSavegame
{
    public List<PurchasablePackageSavegame> PackageSavegames { get; set; } = null!;
}
