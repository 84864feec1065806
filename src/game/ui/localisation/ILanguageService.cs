/*
 * Contract for reading, following and changing the current language, and for the device's language
 * code.
 */
namespace Services.Localization;

public interface ILanguageService
{
    Language DefaultLanguage { get; }

    IReadOnlyReactiveProperty<Language> CurrentLanguage { get; }

    string GetDeviceIsoLanguageCode();

    void SetLanguage(Language language);
}
