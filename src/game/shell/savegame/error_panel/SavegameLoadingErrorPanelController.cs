/*
 * Opens a panel on top whenever the trigger publishes a load error, and mails that error to
 * support on request. Initialize subscribes, Show keeps the error and opens the panel, and both
 * the view setup and the mail then read the kept error.
 */
using Game.Features.Localization;
using Packages.GUIFramework.Runtime;
using Packages.Vessik;
using Packages.ViewFactories.Runtime;
using SavegameFramework;

namespace Game.Features.SavegameSystem;

/// <summary>Explains a savegame that cannot be loaded and offers a support mail.</summary>
public sealed class SavegameLoadingErrorPanelController(
    IViewFactory<SavegameLoadingErrorPanelView> views,
    IPanelControllerDependenciesProvider dependencies,
    ISavegameLoadingErrorPanelTrigger trigger,
    ITavelinIdStorage playerId)
    : PanelController<SavegameLoadingErrorPanelView>(views, dependencies, OpenPanelType.OnTop), IInitializable
{
    // The error quotes the refused file, and the whole mail has to fit into one command-line argument.
    private const int MaxErrorTextLength = 8000;

    /// <summary>
    /// Null until the first Show, so nothing may read it before an error has arrived.
    /// </summary>
    private ILoadError _error = null!;

    public void Initialize() => trigger.OnError.Subscribe(Show).AddTo(Disposer);

    protected override void InitializeView()
    {
        // Every reason but a too high version, NoFile included, gets the migration text.
        View.Description = _error.Reason == LoadErrorReason.SavegameVersionTooHigh
            ? LocalizationService.ErrorTextSavegameVersionTooHigh
            : LocalizationService.ErrorTextMigrationErrorDuringSavegameLoading;
        View.ContactUsButton.OnClickAsObservable().Subscribe(_ => SendSupportMail()).AddTo(Disposer);
    }

    private void Show(ILoadError error)
    {
        // Must precede Open, since setting up the view reads the error.
        _error = error;
        Open();
    }

    private void SendSupportMail()
    {
        var text = _error.Text;
        // A text of 20000 characters keeps its first 8000 plus a note; the description leads the
        // text, so the cut falls on the data first.
        var excerpt = text.Length <= MaxErrorTextLength
            ? text
            : $"{text[..MaxErrorTextLength]}\n(cut after {MaxErrorTextLength} of {text.Length} characters)";
        var body = EmailUtility.GetEmailBody(LocalizationService.ErrorEmailBody, playerId.Get(), _error.Reason.ToString(), excerpt);
        EmailUtility.SendEmail(PublisherConfig.Load().SupportMail, LocalizationService.ErrorEmailSubject, body);
    }
}
