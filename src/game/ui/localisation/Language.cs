namespace Services.Localization;

/// <summary>The values are stored in the preferences, and each name is the term key of the language's name.</summary>
public enum Language
{
    English = 0,
    German = 1,
    French = 2,
    SpanishLatam = 3,
    Spanish = 4,
    Japanese = 5,
    Korean = 6,
    PortugueseLatam = 7,
    Russian = 8,
    Turkish = 9,
    Swedish = 10,
    Norwegian = 11,
    Danish = 12,
    Polish = 13,
    Dutch = 14,
    Bahasa = 15,
}

public static class LanguageExtensions
{
    /// <summary>The language's tag, which also names its file in content/localisation.</summary>
    public static string Code(this Language language) => language switch
    {
        Language.English => "en",
        Language.German => "de",
        Language.French => "fr",
        Language.SpanishLatam => "es-419",
        Language.Spanish => "es",
        Language.Japanese => "ja",
        Language.Korean => "ko",
        Language.PortugueseLatam => "pt-BR",
        Language.Russian => "ru",
        Language.Turkish => "tr",
        Language.Swedish => "sv",
        Language.Norwegian => "nb",
        Language.Danish => "da",
        Language.Polish => "pl",
        Language.Dutch => "nl",
        Language.Bahasa => "id",
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, null),
    };
}
