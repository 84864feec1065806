using System.Globalization;
using Services.Prefs;

namespace Services.Localization;

/// <summary>Owns the current language: the player's stored choice, or English until there is one.</summary>
public sealed class LanguageService : AbstractDisposableFeature, ILanguageService
{
    private readonly IPlayerPrefs _playerPrefs;
    private readonly ReactiveProperty<Language> _currentLanguage;

    public LanguageService(IPlayerPrefs playerPrefs)
    {
        _playerPrefs = playerPrefs;
        _currentLanguage = new ReactiveProperty<Language>(Language.English).AddTo(Disposer);
        if (GetInitialLanguage(playerPrefs.Language) is { } stored)
        {
            SetLanguage(stored);
        }
    }

    public Language DefaultLanguage => Language.English;

    public IReadOnlyReactiveProperty<Language> CurrentLanguage => _currentLanguage;

    public static Language GetSystemLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
    {
        "da" => Language.Danish,
        "nl" => Language.Dutch,
        "fr" => Language.French,
        "de" => Language.German,
        "id" => Language.Bahasa,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "nb" or "nn" or "no" => Language.Norwegian,
        "pl" => Language.Polish,
        "pt" => Language.PortugueseLatam,
        "ru" => Language.Russian,
        "es" => Language.SpanishLatam,
        "sv" => Language.Swedish,
        "tr" => Language.Turkish,
        _ => Language.English,
    };

    public string GetDeviceIsoLanguageCode() => CultureInfo.CurrentUICulture.Name.Replace('_', '-');

    public void SetLanguage(Language language)
    {
        _currentLanguage.Value = language;
        _playerPrefs.Language = (int)language;
    }

    /// <summary>
    /// The stored choice. A value that names no language, as from a damaged file or a newer version with more languages, is none,
    /// and stays stored as it is.
    /// </summary>
    private static Language? GetInitialLanguage(int stored) => Enum.IsDefined((Language)stored) ? (Language)stored : null;
}
