/*
 * Creates a savegame whose absence starts now; the explicit -1 is needed because the default 0
 * would read as a recorded wave.
 */
using System.Reactive.Concurrency;

namespace Game.Features.IdleProgression;

public interface IIdleSavegameFactory
{
    IdleProgressionSavegame CreateSavegame();
}

public sealed class IdleSavegameFactory(IScheduler scheduler) : IIdleSavegameFactory
{
    public IdleProgressionSavegame CreateSavegame() => new()
    {
        BecameOfflineTimestamp = new() { Time = scheduler.Now.UtcDateTime },
        LastCompletedWaveBeforeOffline = -1,
    };
}
