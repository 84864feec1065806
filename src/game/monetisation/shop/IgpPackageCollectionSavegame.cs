/*
 * Holds the in-game currency packages' savegame entries; the list is null until assigned.
 */
namespace Game.Features.Shop;

public sealed class IgpPackageCollectionSavegame
{
    public List<PurchasablePackageSavegame> PackageSavegames { get; set; } = null!;
}
