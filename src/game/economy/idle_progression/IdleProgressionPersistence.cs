/*
 * Gives the idle features access to their savegame without keeping a copy: the properties read and
 * write the savegame object directly. The timestamp alone cannot be set freely, only moved to the
 * scheduler's current time.
 */
using System.Reactive.Concurrency;

namespace Game.Features.IdleProgression;

public interface IIdleProgressionPersistence
{
    /// <summary>The value of <see cref="LastCompletedWaveBeforeOffline"/> while no wave is recorded.</summary>
    const int NoWave = -1;

    long OfflineSeconds { get; set; }
    long OfflineUncollectedSeconds { get; set; }
    /// <summary>
    /// Holds NoWave and not 0 when nothing is recorded, because 0 passes as a real wave.
    /// </summary>
    int LastCompletedWaveBeforeOffline { get; set; }
    double OfflineUncollectedIdleCash { get; set; }
    DateTime BecameOfflineTimestamp { get; }

    void ResetBecameOfflineTimestamp();
}

public sealed class IdleProgressionPersistence(IdleProgressionSavegame savegame, IScheduler scheduler) : IIdleProgressionPersistence
{
    public long OfflineSeconds
    {
        get => savegame.OfflineSeconds;
        set => savegame.OfflineSeconds = value;
    }

    public long OfflineUncollectedSeconds
    {
        get => savegame.OfflineUncollectedSeconds;
        set => savegame.OfflineUncollectedSeconds = value;
    }

    public int LastCompletedWaveBeforeOffline
    {
        get => savegame.LastCompletedWaveBeforeOffline;
        set => savegame.LastCompletedWaveBeforeOffline = value;
    }

    public double OfflineUncollectedIdleCash
    {
        get => savegame.OfflineUncollectedIdleCash;
        set => savegame.OfflineUncollectedIdleCash = value;
    }

    public DateTime BecameOfflineTimestamp => savegame.BecameOfflineTimestamp.Time;

    /// <summary>
    /// Writes into the existing timestamp object, which must therefore be present;
    /// IdleSavegameFactory creates it with the savegame. The time is UTC, as it is there.
    /// </summary>
    public void ResetBecameOfflineTimestamp() => savegame.BecameOfflineTimestamp.Time = scheduler.Now.UtcDateTime;
}
