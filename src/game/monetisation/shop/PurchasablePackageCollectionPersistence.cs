/*
 * Looks up the persistent state of packages by id, with one collection for IapId and one for
 * IgpId. The shared base class wraps the savegame records once, at construction, and both indexers
 * read from that dictionary. Since a package may have no record, call HasRecord before indexing
 * with an id that is not known to be saved.
 */
namespace Game.Features.Shop;

public interface IPurchasablePackageCollectionPersistence
{
    IPurchasablePackagePersistence this[int id] { get; }

    /// <summary>Silent packages, and those added after the savegame was made, have no record.</summary>
    bool HasRecord(int id);
}

public interface IPurchasablePackageCollectionPersistence<in TId> : IPurchasablePackageCollectionPersistence
{
    IPurchasablePackagePersistence this[TId id] { get; }
}

public interface IIapPackageCollectionPersistence : IPurchasablePackageCollectionPersistence<IapId>;

public interface IIgpPackageCollectionPersistence : IPurchasablePackageCollectionPersistence<IgpId>;

public abstract class PurchasablePackageCollectionPersistence<TId>(
    IEnumerable<PurchasablePackageSavegame> records, PurchasablePackagePersistence.Factory factory)
        : IPurchasablePackageCollectionPersistence<TId>
    where TId : struct, Enum
{
    /// <summary>
    /// Filled once and not changed afterwards. Two records with the same id make ToDictionary
    /// throw, so ids must be unique within a savegame.
    /// </summary>
    private readonly Dictionary<int, IPurchasablePackagePersistence> _packages = records.ToDictionary(record => record.Id, factory.Create);

    /// <summary>
    /// Throws a KeyNotFoundException for an id without a record.
    /// </summary>
    public IPurchasablePackagePersistence this[int id] => _packages[id];

    /// <summary>
    /// Converts as PurchasablePackage.GenericId does, so the typed id and the generic id of a
    /// package lead to the same record.
    /// </summary>
    public IPurchasablePackagePersistence this[TId id] => this[Convert.ToInt32(id)];

    public bool HasRecord(int id) => _packages.ContainsKey(id);
}

public sealed class IapPackageCollectionPersistence(IapPackageCollectionSavegame savegame, PurchasablePackagePersistence.Factory factory)
    : PurchasablePackageCollectionPersistence<IapId>(savegame.PackageSavegames, factory), IIapPackageCollectionPersistence
{
    public sealed class Factory
        : CustomFactory<IapPackageCollectionSavegame, IIapPackageCollectionPersistence, IapPackageCollectionPersistence>;
}

public sealed class IgpPackageCollectionPersistence(IgpPackageCollectionSavegame savegame, PurchasablePackagePersistence.Factory factory)
    : PurchasablePackageCollectionPersistence<IgpId>(savegame.PackageSavegames, factory), IIgpPackageCollectionPersistence;
