namespace Services.Localization.Data;

public interface ILocalizationData
{
    /// <summary>The unformatted text of the key: in the language, else in English, else the key itself.</summary>
    string GetTerm(Language language, string key);
}

/// <summary>Reads the term table of each language from content/localisation when it is first asked for.</summary>
public sealed class LocalizationImporter : ILocalizationData
{
    private readonly Dictionary<Language, IReadOnlyDictionary<string, string>> _tables = [];

    public string GetTerm(Language language, string key) => GetTranslation(language, key) ?? GetTranslation(Language.English, key) ?? key;

    public string? GetTranslation(Language language, string key)
    {
        if (!_tables.TryGetValue(language, out var table))
        {
            table = _tables[language] = TermTable.Load(language);
        }

        return table.TryGetValue(key, out var text) && text.Length > 0 ? text : null;
    }
}
