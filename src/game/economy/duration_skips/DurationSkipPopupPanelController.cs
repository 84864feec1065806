/*
 * Shares one popup between all timers. A request from the model reaches OpenFor, which drops the
 * bindings of the previous timer, binds the view to the new one and opens the panel. A click then
 * starts the video through the timer's TryAdSkip.
 */
using Game.Features.Localization;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Durations;

/// <summary>Offers a video that shortens one running timer, and closes when that timer completes.</summary>
public sealed class DurationSkipPopupPanelController : PanelController<DurationSkipPopupPanelView>
{
    private readonly ILogger _logger;
    private readonly IPanelManagementService _panels;
    /// <summary>
    /// Holds the bindings to the timer on display, apart from Disposer, which keeps the
    /// subscription to the model.
    /// </summary>
    private readonly ICustomLifecycle _shownTimer;

    public DurationSkipPopupPanelController(
        IViewFactory<DurationSkipPopupPanelView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        IDurationSkipPanelModel model,
        ILogger logger)
        : base(viewFactory, dependencies)
    {
        _logger = logger;
        _panels = dependencies.PanelManagementService;
        _shownTimer = CustomLifecycle.Create(Disposer);
        model.OnOpenPanel.Subscribe(OpenFor).AddTo(Disposer);
    }

    /// <summary>
    /// Nothing can be filled in yet, as the content depends on the timer given to OpenFor.
    /// </summary>
    protected override void InitializeView()
    {
    }

    private void OpenFor(IAdSkippableDurationFacade timer)
    {
        // Without this reset a click would also reach the timer shown before, and both countdowns
        // would write to the same label.
        _shownTimer.Reset();
        var button = View.VideoButton.Button;
        button.OnClickAsObservable().Subscribe(() => Skip(timer)).AddTo(_shownTimer);
        timer.CanSkipWithAds.Subscribe(canSkip => button.Interactable = canSkip).AddTo(_shownTimer);
        timer
            .SecondsLeftPerSecond()
            .Subscribe(seconds => View.DurationTimeLeft = LocalizationService.TimerDuration(seconds))
            .AddTo(_shownTimer);
        // The bindings last until the next OpenFor, so a timer can complete after the popup was
        // closed; the check skips that case.
        timer.IsCompleted.IfSwitchedToTrue()
            .Where(_ => _panels.IsPanelOpen(typeof(DurationSkipPopupPanelView)))
            .Subscribe(_ => Close())
            .AddTo(_shownTimer);

        View.VideoButton.OverwriteAvailableButtonText = LocalizationService.SkipTime(timer.SecondsSkippedByAdWatch);
        Open();
    }

    private void Skip(IAdSkippableDurationFacade timer)
    {
        // The button follows CanSkipWithAds, so a refusal is unexpected; it is logged and the
        // popup stays open.
        if (!timer.TryAdSkip())
        {
            _logger.Error("Couldn't skip timer with ad.");
        }
    }
}
