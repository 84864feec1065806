/*
 * Base of the controllers behind the pages of the cloud-save panel. Initialize wires the buttons,
 * sets the texts and then follows the selected status, and from there each selection shows or
 * hides the page. Subclasses fill in SetUpView and Localize and may override OnShow for work at
 * each showing. Initialize is meant to run once per controller, since a second call would
 * subscribe the buttons again and run each action twice.
 */
namespace Game.Features.CloudSave;

public static class TimingConstants
{
    /// <summary>How long the buttons of a decision stay disabled, so that the player reads before overwriting a savegame.</summary>
    public const double DefaultDelaySeconds = 3.5;
}

/// <summary>Shows its view exactly while that view's status is selected.</summary>
public abstract class AbstractCloudSaveStatusController<TView>(TView view, ICloudSaveStatusDependenciesProvider dependencies)
    where TView : AbstractCloudSaveStatusView
{
    /// <summary>
    /// Holds the running delay of HoldBack. Assigning a new timer disposes the one before, and the
    /// disposer ends the last one.
    /// </summary>
    private readonly SerialDisposable _delay = new SerialDisposable().AddTo(dependencies.Disposer);

    protected TView View { get; } = view;
    protected IDisposer Disposer => dependencies.Disposer;
    protected ICloudSavePanelMediatorModel Mediator => dependencies.MediatorModel;
    protected ICloudSaveStatusLocalizationProvider Texts => dependencies.LocalizationProvider;

    public void Initialize()
    {
        SetUpView();
        Localize();
        // Comes last, so that the buttons and texts are ready should the subscription deliver the
        // current status at once.
        dependencies.SelectionModel.Selected.Subscribe(OnSelected).AddTo(Disposer);
    }

    protected abstract void SetUpView();

    protected abstract void Localize();

    protected virtual void OnShow()
    {
    }

    protected void OnClick(CaptionedButton button, UiInteractionElementType element, Action action) =>
        OnClick(button, () => dependencies.AnalyticsModel.PublishEvent(element), action);

    protected void OnClick(CaptionedButton button, UiInteractionGoBackReason reason, Action action) =>
        OnClick(button, () => dependencies.AnalyticsModel.PublishGoBackButtonEvent(reason), action);

    protected void OnClick(CaptionedButton button, UiInteractionConfirmReason reason, Action action) =>
        OnClick(button, () => dependencies.AnalyticsModel.PublishConfirmButtonEvent(reason), action);

    /// <summary>
    /// Disables the buttons and enables them together after the delay. Calling it again restarts
    /// the wait: shown at 0 s and again at 2 s, the buttons come back at 5.5 s and not at 3.5 s,
    /// because the first timer is gone.
    /// </summary>
    protected void HoldBack(params CaptionedButton[] buttons)
    {
        SetInteractable(false);
        _delay.Disposable = MainThread.Timer(TimeSpan.FromSeconds(TimingConstants.DefaultDelaySeconds))
            .Subscribe(_ => SetInteractable(true));

        void SetInteractable(bool value) => Array.ForEach(buttons, held => held.Button.Interactable = value);
    }

    /// <summary>
    /// Ends the flow for the pages whose button leaves cloud save: the selection is reset first,
    /// then the whole panel closes.
    /// </summary>
    protected void ResetStatusAndClose()
    {
        dependencies.SelectionModel.ResetStatus();
        dependencies.ClosePanelService.ClosePanel<CloudSaveMasterPanelView>();
    }

    /// <summary>
    /// The three overloads above differ only in what they report. Do runs the report before the
    /// action, so the click is published before the action can change the page or close the panel.
    /// </summary>
    private void OnClick(CaptionedButton button, Action report, Action action) =>
        button.Button.OnClickAsObservable().Do(_ => report()).Subscribe(_ => action()).AddTo(Disposer);

    private void OnSelected(CloudSavePanelStatus status)
    {
        View.IsVisible = status == View.Status;
        if (status == View.Status)
        {
            // Texts are set again at each showing, since values such as savegame dates or an error
            // code may have changed since Initialize.
            Localize();
            OnShow();
        }
    }
}
