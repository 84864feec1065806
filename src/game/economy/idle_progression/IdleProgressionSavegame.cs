using SavegameFramework;

namespace Game.Features.IdleProgression;

public sealed class IdleProgressionSavegame
{
    /// <summary>Time away that has not been simulated yet.</summary>
    public long OfflineSeconds { get; set; }

    /// <summary>Time away since idle cash was last collected.</summary>
    public long OfflineUncollectedSeconds { get; set; }

    /// <summary>-1 when none is recorded.</summary>
    public int LastCompletedWaveBeforeOffline { get; set; }

    public double OfflineUncollectedIdleCash { get; set; }

    /// <summary>The instant from which time away is counted.</summary>
    public SerializableTimestamp BecameOfflineTimestamp { get; set; } = null!;
}
