/*
 * Runs one row of the language list. A click only sets the language at the service; the change
 * comes back through CurrentLanguage, and each row then refreshes its own texts and check mark.
 */
using Game.Features.Localization;
using Services.Localization;

namespace Game.Features.Languages;

public sealed class LanguagePanelItemController : AbstractDisposableFeature
{
    private readonly Language _language;
    private readonly LanguagePanelItemView _view;

    public LanguagePanelItemController(
        Language language,
        SceneObject itemParent,
        LanguagePanelItemView view,
        ILanguageService languageService)
    {
        _language = language;
        _view = view;
        view.Transform.SetParent(itemParent.Transform);
        view.SelectButton.OnClickAsObservable().Subscribe(_ => languageService.SetLanguage(language)).AddTo(Disposer);
        // The subscription delivers the current language at once and so fills the row for the
        // first time, which is why both fields are set before it.
        languageService.CurrentLanguage.Subscribe(UpdateCurrentLanguage).AddTo(Disposer);
    }

    private void UpdateCurrentLanguage(Language current)
    {
        _view.LanguageText.Text = LocalizationService.LanguageDisplay(_language);
        _view.ButtonText.Text = LocalizationService.GetTerm(LocaKeys.Select);
        _view.SetIsSelectedLanguage(current == _language);
    }

    /// <summary>
    /// The caller of Create supplies the language and the parent; the view and the language service
    /// come from the container.
    /// </summary>
    public sealed class Factory : Factory<Language, SceneObject, LanguagePanelItemController>;
}
