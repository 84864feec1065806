using System.Globalization;
using Services.Prefs;

namespace Services.Localization;

/// <summary>Owns the current language. Every start begins in English; the stored choice is not read back.</summary>
public sealed class LanguageService : AbstractDisposableFeature, ILanguageService
{
    private readonly IPlayerPrefs _playerPrefs;
    private readonly ReactiveProperty<Language> _currentLanguage;

    public LanguageService(IPlayerPrefs playerPrefs)
    {
        _playerPrefs = playerPrefs;
        _currentLanguage = new ReactiveProperty<Language>(Language.English).AddTo(Disposer);
        SetLanguage(GetInitialLanguage());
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

    private static Language GetInitialLanguage() => Language.English;
}
