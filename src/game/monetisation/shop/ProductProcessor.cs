/*
 * Marks a non-consumable package as owned in the savegame once it has been bought.
 * OwnershipProcessor does the work, and the two sealed classes differ in the package collection
 * they hand it and the interface they are found by.
 */
namespace Game.Features.Shop;

public interface IProductProcessor
{
    ProductType ProductType { get; }

    void Process(IPurchasablePackage package);
}

public interface IIapProductProcessor : IProductProcessor;

public interface IIgpProductProcessor : IProductProcessor;

public abstract class OwnershipProcessor(IPurchasablePackageCollectionPersistence packages) : IProductProcessor
{
    public ProductType ProductType => ProductType.NonConsumable;

    public void Process(IPurchasablePackage package)
    {
        // The indexer throws for an id without a record, so a package that has none is passed
        // over.
        if (packages.HasRecord(package.GenericId))
        {
            packages[package.GenericId].IsOwned.Value = true;
        }
    }
}

public sealed class NonConsumableIapProductProcessor(IIapPackageCollectionPersistence packages)
    : OwnershipProcessor(packages), IIapProductProcessor;

public sealed class NonConsumableProductProcessor(IIgpPackageCollectionPersistence packages)
    : OwnershipProcessor(packages), IIgpProductProcessor;
