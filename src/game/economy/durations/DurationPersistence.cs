/*
 * Exposes the two instants of a DurationSavegame as reactive properties. DurationModel loads its
 * range from them, and the setters passed here put its changes back into the same savegame object.
 */
using SavegameFramework;

namespace Game.Features.Durations;

public sealed class DurationPersistence : AbstractPersistence, IDurationPersistence
{
    public DurationPersistence(DurationSavegame savegame)
    {
        StartsAt = CreateSyncedProperty(savegame.StartsAt, value => savegame.StartsAt = value);
        EndsAt = CreateSyncedProperty(savegame.EndsAt, value => savegame.EndsAt = value);
    }

    public IReactiveProperty<DateTime> StartsAt { get; }
    public IReactiveProperty<DateTime> EndsAt { get; }

    public sealed class Factory : Factory<DurationSavegame, DurationPersistence>;
}
