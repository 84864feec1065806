/*
 * Polls the back key on each dispatcher update and publishes its presses, starting with
 * Initialize. Two independent gates can hold a press back: a switch that keeps the last value set,
 * and a count of the suspensions still open.
 */
namespace Game.Features.BackButton;

public interface IBackButtonService : ITogglableFeature
{
    IObservable<Unit> OnBackButtonPressed { get; }

    /// <summary>Ignores the key until the result is disposed, and leaves the switch to whoever sets it meanwhile.</summary>
    IDisposable Suspend();
}

public sealed class BackButtonService(IDispatcher dispatcher, IDisposer disposer) : IBackButtonService, IInitializable
{
    private readonly Subject<Unit> pressed = new Subject<Unit>().AddTo(disposer);
    private bool enabled = true;
    private int suspensions;

    public IObservable<Unit> OnBackButtonPressed => pressed;

    public void SetIsEnabled(bool isEnabled) => enabled = isEnabled;

    public IDisposable Suspend()
    {
        // A count lets suspensions overlap: with two open, disposing one leaves 1 and the key
        // stays ignored.
        suspensions++;
        return Disposable.Create(() => suspensions--);
    }

    public void Initialize() => dispatcher.EveryUpdate.Subscribe(_ => Poll()).AddTo(disposer);

    private void Poll()
    {
        if (enabled && suspensions == 0 && Input.BackPressed)
        {
            pressed.OnNext(Unit.Default);
        }
    }
}
