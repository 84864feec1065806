namespace Game.Features.Waves;

public interface IWavesModel
{
    /// <summary>How many waves have started since the level was loaded. It also rises when a wave is repeated.</summary>
    IReadOnlyReactiveProperty<int> WaveId { get; }

    /// <summary>The row of the wave table being fought.</summary>
    IReadOnlyReactiveProperty<int> WaveLevel { get; }

    /// <summary>The boss countdown.</summary>
    IReadOnlyReactiveProperty<TimeSpan> RemainingTime { get; }

    IReadOnlyReactiveProperty<(int Killed, int Total)> WaveProgress { get; }

    IReadOnlyReactiveProperty<bool> IsBossWave { get; }

    /// <summary>True while the player is held on the wave before a lost boss.</summary>
    IReadOnlyReactiveProperty<bool> HasFailedBossWave { get; }

    /// <summary>True only during <see cref="TriggerBossWave"/>.</summary>
    IReadOnlyReactiveProperty<bool> HasTriggeredBossWave { get; }

    IObservable<Unit> OnBossWaveFailed { get; }

    IObservable<Unit> OnBossWaveFinished { get; }

    /// <summary>Fights the lost boss again, giving up the reward of the running wave.</summary>
    void TriggerBossWave();
}

public interface IWavesModifier
{
    /// <summary>Holds the boss countdown. Kills still count.</summary>
    void SetPause(bool isPaused);

    void SetLevel(int level);
}
