using SavegameFramework;

namespace Game.Features.Waves;

public interface IWavesPersistence
{
    IReactiveProperty<int> CurrentWave { get; }

    IReactiveProperty<bool> HasFailedBossWave { get; }

    IReadOnlyReactiveProperty<int> LastCompletedWave { get; }
}

public sealed class WavesPersistence : AbstractPersistence, IWavesPersistence
{
    public WavesPersistence(WavesSavegame savegame)
    {
        CurrentWave = CreateSyncedProperty(savegame.CurrentWave, value => savegame.CurrentWave = value);
        HasFailedBossWave = CreateSyncedProperty(savegame.HasFailedBossWave, value => savegame.HasFailedBossWave = value);

        // The wave repeated after a lost boss has been completed before.
        LastCompletedWave = CurrentWave
            .CombineLatest(HasFailedBossWave, (wave, hasFailed) => hasFailed ? wave : wave - 1)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public IReactiveProperty<int> CurrentWave { get; }

    public IReactiveProperty<bool> HasFailedBossWave { get; }

    public IReadOnlyReactiveProperty<int> LastCompletedWave { get; }
}
