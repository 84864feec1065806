/*
 * Passes on the wave model's OnBossWaveFinished as the signal to open, and holds the IsOpen flag
 * that the controller sets.
 */
namespace Game.Features.Waves;

public interface IBossWaveVictoryPanelModel
{
    IReactiveProperty<bool> IsOpen { get; }

    IObservable<Unit> OnPopupOpened { get; }
}

public sealed class BossWaveVictoryPanelModel(IWavesModel wavesModel, IDisposer disposer) : IBossWaveVictoryPanelModel
{
    public IReactiveProperty<bool> IsOpen { get; } = new ReactiveProperty<bool>(false).AddTo(disposer);

    public IObservable<Unit> OnPopupOpened => wavesModel.OnBossWaveFinished;
}
