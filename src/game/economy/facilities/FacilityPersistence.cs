/*
 * Puts a reactive level and the modules' persistence over one facility savegame record.
 */
using Game.Features.Modules;
using SavegameFramework;

namespace Game.Features.Facilities;

public interface ILevelPersistence
{
    IReactiveProperty<int> Level { get; }
}

public interface IFacilityPersistence : ILevelPersistence
{
    IModulesPersistence ModulesPersistence { get; }
}

public sealed class FacilityPersistence : AbstractPersistence, IFacilityPersistence
{
    public FacilityPersistence(FacilitySavegame savegame, ModulesPersistence.Factory modulesFactory)
    {
        // Starts from the stored level and writes changes back to the record. Change the level
        // through this property, since a direct write to the savegame would not notify
        // subscribers.
        Level = CreateSyncedProperty(savegame.Level, value => savegame.Level = value);
        ModulesPersistence = modulesFactory.Create(savegame.ModulesSavegame);
    }

    public IReactiveProperty<int> Level { get; }
    public IModulesPersistence ModulesPersistence { get; }

    public sealed class Factory : Factory<FacilitySavegame, FacilityPersistence>;
}
