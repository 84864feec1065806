/*
 * Stores a chosen language and switches the display of localized terms for testing. The language
 * goes through the injected service, while the other buttons set static switches on
 * LocalizationService.
 */
using System.ComponentModel;
using Game.Features.Localization;
using Services.Localization;

namespace Game.DevTools;

[Category("Localization")]
public sealed class LocalizationCheatContainer(IDisposer disposer, ILanguageService languages) : AbstractCheatContainer(disposer)
{
    /// <summary>
    /// Starts at the language current when the container is built and does not follow later
    /// changes; setting it has no effect until StoreLanguage runs.
    /// </summary>
    [Sort(10)]
    public Language Language { get; set; } = languages.CurrentLanguage.Value;

    [DisplayName("Set Language in PlayerPrefs"), Sort(11)]
    public void StoreLanguage() => languages.SetLanguage(Language);

    [DisplayName("Hide Localized Terms"), Sort(20)]
    public void HideLocalizedTerms() => LocalizationService.SetIsEnabled(false);

    [DisplayName("Show Localized Terms"), Sort(21)]
    public void ShowLocalizedTerms() => LocalizationService.SetIsEnabled(true);

    [DisplayName("Enable Use Longest Terms"), Sort(22)]
    public void EnableLongestTerms() => LocalizationService.SetUseLongestTerm(true);

    [DisplayName("Disable Use Longest Terms"), Sort(23)]
    public void DisableLongestTerms() => LocalizationService.SetUseLongestTerm(false);
}
