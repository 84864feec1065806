/*
 * Live state of one package on top of its savegame record. The id is copied once, while ownership
 * is a reactive property tied to the record.
 */
using SavegameFramework;

namespace Game.Features.Shop;

public interface IPurchasablePackagePersistence
{
    int Id { get; }
    IReactiveProperty<bool> IsOwned { get; }
}

public sealed class PurchasablePackagePersistence : AbstractPersistence, IPurchasablePackagePersistence
{
    public PurchasablePackagePersistence(PurchasablePackageSavegame savegame)
    {
        Id = savegame.Id;
        // Starts from the saved value; the setter passed along writes a new value back into the
        // record.
        IsOwned = CreateSyncedProperty(savegame.IsOwned, value => savegame.IsOwned = value);
    }

    public int Id { get; }
    public IReactiveProperty<bool> IsOwned { get; }

    public sealed class Factory : CustomFactory<PurchasablePackageSavegame, IPurchasablePackagePersistence, PurchasablePackagePersistence>;
}
