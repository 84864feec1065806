namespace Game.Features.IdleProgression;

/// <summary>The time away that is still to be simulated, and the earnings that are still to be collected.</summary>
public interface IIdleProgressionOfflineStateModel
{
    IObservable<Unit> TriggerIdleCashPanel { get; }
    IReadOnlyReactiveProperty<double> MaxIdleTimeSeconds { get; }

    /// <summary>True once the latest return to the game has been dealt with; tutorials wait for it.</summary>
    IReadOnlyReactiveProperty<bool> IdleProgressionInitializationCompleted { get; }

    long OfflineSeconds { get; }
    long OfflineUncollectedSeconds { get; }
    int? LastCompletedWaveBeforeOffline { get; }
    double OfflineUncollectedIdleCash { get; }

    void AddOfflineCash(double amount);
    void ResetIdleSeconds();
    void ResetUncollectedIdleSeconds();
}

public interface ICheatIdleCashOfflineSeconds
{
    void AddSeconds(long seconds);
}
