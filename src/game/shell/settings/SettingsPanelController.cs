/*
 * Connects the settings panel's controls to audio, web links, the language panel and support mail.
 * InitializeView does all the wiring once the view exists, and the subscriptions go into Disposer.
 * The publisher's addresses are loaded once, with the controller.
 */
using Game.Features.Languages;
using Game.Features.Localization;
using Packages.GUIFramework.Runtime;
using Packages.Vessik;
using Packages.ViewFactories.Runtime;
using Services.Audio;

namespace Game.Features.Settings;

public sealed class SettingsPanelController(
    IViewFactory<SettingsPanelView> views,
    IPanelControllerDependenciesProvider dependencies,
    IOpenPanelService panels,
    IAudioService audio,
    ITavelinIdStorage playerId) : PanelController<SettingsPanelView>(views, dependencies)
{
    private readonly PublisherConfig publisher = PublisherConfig.Load();

    protected override void InitializeView()
    {
        OnClick(View.TermsButton, () => Application.OpenUrl(publisher.TermsAndConditionsUrl));
        OnClick(View.PrivacyButton, () => Application.OpenUrl(publisher.PrivacyPolicyUrl));
        OnClick(View.ImprintButton, () => Application.OpenUrl(publisher.ImprintUrl));
        OnClick(View.LanguageButton, panels.OpenPanel<LanguagePanelView>);
        OnClick(View.WriteUsButton, SendEmail);
        // Hides the whole row, not just its tap area.
        View.RestoreButtonVisible = false;

        // The toggles take the stored settings before anything subscribes to them; the other way
        // round, a toggle's starting state could be written over the player's choice.
        View.MusicToggle.IsOn = audio.MusicEnabled;
        View.SoundToggle.IsOn = audio.SoundEnabled;
        View.MusicToggle.IsOnAsReactiveProperty.Subscribe(ToggleMusic).AddTo(Disposer);
        View.SoundToggle.IsOnAsReactiveProperty.Subscribe(ToggleSound).AddTo(Disposer);
    }

    private void OnClick(IButton button, Action action) => button.OnClickAsObservable().Subscribe(_ => action()).AddTo(Disposer);

    private void ToggleMusic(bool isOn) => audio.MusicEnabled = isOn;

    private void ToggleSound(bool isOn) => audio.SoundEnabled = isOn;

    /// <summary>
    /// Subject, body and player id are read at the click, so the mail follows the language in use
    /// at that moment.
    /// </summary>
    private void SendEmail() => EmailUtility.SendEmail(
        publisher.SupportMail,
        LocalizationService.FeedbackEmailSubject,
        EmailUtility.GetEmailBody(LocalizationService.FeedbackEmailBody, playerId.Get()));
}
