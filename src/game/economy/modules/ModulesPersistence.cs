/*
 * Wraps the savegame of a facility's modules in reactive properties, which take the stored values
 * and write changes back through their callbacks. The timer's data gets a persistence of its own.
 */
using Game.Features.Durations;
using Game.Features.Facilities;
using SavegameFramework;

namespace Game.Features.Modules;

public interface IModulesPersistence : ILevelPersistence
{
    IDurationPersistence DurationPersistence { get; }
    IReactiveProperty<bool> IsUnlocking { get; }
}

public sealed class ModulesPersistence : AbstractPersistence, IModulesPersistence
{
    public ModulesPersistence(ModulesSavegame savegame, DurationPersistence.Factory durationFactory)
    {
        // The callbacks hold on to this savegame instance, so putting another object in its place
        // later would leave the properties writing to the old one.
        Level = CreateSyncedProperty(savegame.Level, value => savegame.Level = value);
        IsUnlocking = CreateSyncedProperty(savegame.IsUnlocking, value => savegame.IsUnlocking = value);
        DurationPersistence = durationFactory.Create(savegame.DurationSavegame);
    }

    public IReactiveProperty<int> Level { get; }
    public IDurationPersistence DurationPersistence { get; }
    public IReactiveProperty<bool> IsUnlocking { get; }

    public sealed class Factory : Factory<ModulesSavegame, ModulesPersistence>;
}
