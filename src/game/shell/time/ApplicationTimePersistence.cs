/*
 * Writes the current UTC time into the savegame just before it is saved, so that the stamp is part
 * of the data written. Until the first save, LastSavedTimeStamp gives whatever time the savegame
 * already held.
 */
using System.Reactive.Concurrency;
using SavegameFramework;

namespace Services.TimeKeeping;

public interface IApplicationTimePersistence
{
    DateTime LastSavedTimeStamp { get; }
}

/// <summary>Stamps the time of every save of everything.</summary>
public sealed class ApplicationTimePersistence(
    ApplicationTimeSavegame savegame, ISavegameScheduler savegameScheduler, IScheduler scheduler, IDisposer disposer)
    : IApplicationTimePersistence, IInitializable
{
    public DateTime LastSavedTimeStamp => savegame.LastSavedTimeStamp.Time;

    public void Initialize() =>
        savegameScheduler.OnBeforeSaving.Subscribe(_ => savegame.LastSavedTimeStamp.Time = scheduler.Now.UtcDateTime).AddTo(disposer);
}
