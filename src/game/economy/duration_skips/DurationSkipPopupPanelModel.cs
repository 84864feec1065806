/*
 * Passes the request to open the skip popup, with its timer, from the bubbles to the popup's
 * controller.
 */
namespace Game.Features.Durations;

public interface IDurationSkipPanelModel
{
    IObservable<IAdSkippableDurationFacade> OnOpenPanel { get; }

    void OpenFor(IAdSkippableDurationFacade timer);
}

public sealed class DurationSkipPopupPanelModel(IDisposer disposer) : IDurationSkipPanelModel
{
    /// <summary>
    /// A plain subject stores nothing, so a request sent before anyone subscribes is lost.
    /// </summary>
    private readonly Subject<IAdSkippableDurationFacade> _onOpenPanel = new Subject<IAdSkippableDurationFacade>().AddTo(disposer);

    public IObservable<IAdSkippableDurationFacade> OnOpenPanel => _onOpenPanel;

    public void OpenFor(IAdSkippableDurationFacade timer) => _onOpenPanel.OnNext(timer);
}
