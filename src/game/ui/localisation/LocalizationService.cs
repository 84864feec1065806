using System.Globalization;
using Services.Localization;
using Services.Localization.Data;

namespace Game.Features.Localization;

/// <summary>Turns term keys into shown text. Static, because templates and configuration need it as much as services do.</summary>
public static partial class LocalizationService
{
    private static readonly EngineLocal<State> Local = new(() => new State());

    public static Language Language => Local.Value.LanguageService?.CurrentLanguage.Value ?? Language.English;

    public static string CurrentLanguageCode => Language.Code();

    public static void Initialize(ILanguageService languageService, ILocalizationData localizationData)
    {
        Local.Value.LanguageService = languageService;
        Local.Value.LocalizationData = localizationData;
    }

    /// <summary>While switched off every term is empty, which reveals the texts that are not localised.</summary>
    public static void SetIsEnabled(bool isEnabled) => Local.Value.IsEnabled = isEnabled;

    /// <summary>While switched on every term comes from the language in which it is longest, which reveals tight layouts.</summary>
    public static void SetUseLongestTerm(bool useLongestTerm) => Local.Value.UseLongestTerm = useLongestTerm;

    public static string Localize(string key, params object[] formatValues) => GetTerm(key, formatValues);

    public static string GetTerm(string key, params object[] formatValues) => Local.Value switch
    {
        { IsEnabled: false } => "",
        { UseLongestTerm: true } => GetLongestTerm(key, formatValues),
        _ => GetTerm(Language, key, formatValues),
    };

    public static string GetTerm(Language language, string key, params object[] formatValues)
    {
        var text = Local.Value.LocalizationData?.GetTerm(language, key) ?? "";

        // Without values the placeholders stay, for callers that fill them in themselves.
        return formatValues.Length == 0 ? text : Format(text, formatValues);
    }

    public static string GetTermForLanguage(Language language, string key, params object[] formatValues) =>
        Local.Value.IsEnabled ? GetTerm(language, key, formatValues) : "";

    public static string GetLongestTerm(string key, params object[] formatValues)
    {
        var cache = Local.Value.LongestTermLanguageCache;
        if (!cache.TryGetValue(key, out var longest))
        {
            longest = Enum.GetValues<Language>().MaxBy(language => GetTerm(language, key, formatValues).Length);
            cache[key] = longest;
        }

        return GetTerm(longest, key, formatValues);
    }

    private static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    private sealed class State
    {
        public ILanguageService? LanguageService { get; set; }
        public ILocalizationData? LocalizationData { get; set; }
        public bool IsEnabled { get; set; } = true;
        public bool UseLongestTerm { get; set; }
        public Dictionary<string, Language> LongestTermLanguageCache { get; } = [];
    }
}
