/*
 * Turns the stored time of day and day count into reactive properties whose callbacks write new
 * values back to the savegame.
 */
using SavegameFramework;

namespace Game.Features.GameClock;

public interface IGameTimePersistence
{
    IReactiveProperty<TimeSpan> GameTime { get; }
    IReactiveProperty<uint> TotalDays { get; }
}

public sealed class GameTimePersistence : AbstractPersistence, IGameTimePersistence
{
    public GameTimePersistence(GameTimeSavegame savegame)
    {
        // TimeSpan counts in whole ticks, so converting to the stored long and back loses nothing.
        GameTime = CreateSyncedProperty(TimeSpan.FromTicks(savegame.GameTimeTicks), value => savegame.GameTimeTicks = value.Ticks);
        TotalDays = CreateSyncedProperty(savegame.TotalDays, value => savegame.TotalDays = value);
    }

    public IReactiveProperty<TimeSpan> GameTime { get; }
    public IReactiveProperty<uint> TotalDays { get; }
}
