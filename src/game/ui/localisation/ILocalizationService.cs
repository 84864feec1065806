/*
 * Adds the translation of term keys, with format values, to the language service.
 */
namespace Services.Localization;

public interface ILocalizationService : ILanguageService
{
    string GetTranslation(string termKey, params object[] formatValues);
}
