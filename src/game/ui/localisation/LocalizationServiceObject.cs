using Services.Localization;

namespace Game.Features.Localization;

/// <summary>The instance form of <see cref="LocalizationService"/>, for code that takes its texts through an interface.</summary>
public sealed class LocalizationServiceObject(ILanguageService languageService) : ILocalizationService
{
    public Language DefaultLanguage => languageService.DefaultLanguage;

    public IReadOnlyReactiveProperty<Language> CurrentLanguage => languageService.CurrentLanguage;

    public string GetDeviceIsoLanguageCode() => languageService.GetDeviceIsoLanguageCode();

    public void SetLanguage(Language language) => languageService.SetLanguage(language);

    public string GetTranslation(string termKey, params object[] formatValues) => LocalizationService.GetTerm(termKey, formatValues);
}
