namespace Game.Features.BackButton;

public interface ITogglableFeature
{
    void SetIsEnabled(bool isEnabled);
}

public interface IBackButtonService : ITogglableFeature
{
    IObservable<Unit> OnBackButtonPressed { get; }
}

public sealed class BackButtonService(IDispatcher dispatcher, IDisposer disposer) : IBackButtonService, IInitializable
{
    private readonly Subject<Unit> pressed = new Subject<Unit>().AddTo(disposer);
    private bool enabled = true;

    public IObservable<Unit> OnBackButtonPressed => pressed;

    public void SetIsEnabled(bool isEnabled) => enabled = isEnabled;

    public void Initialize() => dispatcher.EveryUpdate.Subscribe(_ => Poll()).AddTo(disposer);

    private void Poll()
    {
        if (enabled && Input.BackPressed)
        {
            pressed.OnNext(Unit.Default);
        }
    }
}
