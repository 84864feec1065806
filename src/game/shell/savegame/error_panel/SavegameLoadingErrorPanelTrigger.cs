using SavegameFramework;

namespace Game.Features.SavegameSystem;

public interface ISavegameLoadingErrorPanelTrigger
{
    /// <summary>Does not replay: the panel's controller must be listening before the first load.</summary>
    IObservable<ILoadError> OnError { get; }

    void OpenErrorPanel(ILoadError error);
}

public sealed class SavegameLoadingErrorPanelTrigger(IDisposer disposer) : ISavegameLoadingErrorPanelTrigger
{
    private readonly Subject<ILoadError> _onError = new Subject<ILoadError>().AddTo(disposer);

    public IObservable<ILoadError> OnError => _onError;

    public void OpenErrorPanel(ILoadError error) => _onError.OnNext(error);
}
