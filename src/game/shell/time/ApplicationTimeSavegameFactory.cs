/*
 * Creates the time savegame with the current UTC time, so its stamp is non-null and readable
 * before any save has happened.
 */
using System.Reactive.Concurrency;

namespace Services.TimeKeeping;

public interface IApplicationTimeSavegameFactory
{
    ApplicationTimeSavegame CreateSavegame();
}

public sealed class ApplicationTimeSavegameFactory(IScheduler scheduler) : IApplicationTimeSavegameFactory
{
    public ApplicationTimeSavegame CreateSavegame() => new() { LastSavedTimeStamp = new() { Time = scheduler.Now.UtcDateTime } };
}
