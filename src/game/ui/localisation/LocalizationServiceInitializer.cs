/*
 * Hands the language service and the term data to the static LocalizationService; before that,
 * terms are empty and the language reads as English.
 */
using Services.Localization;
using Services.Localization.Data;

namespace Game.Features.Localization;

public sealed class LocalizationServiceInitializer(ILanguageService languageService, ILocalizationData localizationData) : IInitializable
{
    public void Initialize() => LocalizationService.Initialize(languageService, localizationData);
}
