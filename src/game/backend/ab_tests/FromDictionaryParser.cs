using System.Globalization;
using Newtonsoft.Json;

namespace Packages.Ostrane;

/// <summary>Reads the entries of an answer; a bad one throws an error that names it and quotes the whole answer.</summary>
public interface IFromDictionaryParser
{
    int MandatoryInteger(IReadOnlyDictionary<string, string> entries, string name);

    string MandatoryString(IReadOnlyDictionary<string, string> entries, string name);

    string? OptionalString(IReadOnlyDictionary<string, string> entries, string name);

    DateTime MandatoryDateTime(IReadOnlyDictionary<string, string> entries, string name);

    bool OptionalBool(IReadOnlyDictionary<string, string> entries, string name, bool fallback);

    bool? OptionalBool(IReadOnlyDictionary<string, string> entries, string name);
}

public sealed class FromDictionaryParser : IFromDictionaryParser
{
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public int MandatoryInteger(IReadOnlyDictionary<string, string> entries, string name) =>
        int.TryParse(MandatoryString(entries, name), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Bad(entries, name, "an integer");

    public string MandatoryString(IReadOnlyDictionary<string, string> entries, string name) =>
        OptionalString(entries, name) is { Length: > 0 } text ? text : throw Bad(entries, name, "given");

    public string? OptionalString(IReadOnlyDictionary<string, string> entries, string name) => entries.GetValueOrDefault(name);

    public DateTime MandatoryDateTime(IReadOnlyDictionary<string, string> entries, string name) =>
        DateTime.TryParse(MandatoryString(entries, name), CultureInfo.InvariantCulture, AsUtc, out var value)
            ? value
            : throw Bad(entries, name, "a date");

    public bool OptionalBool(IReadOnlyDictionary<string, string> entries, string name, bool fallback) =>
        OptionalBool(entries, name) ?? fallback;

    public bool? OptionalBool(IReadOnlyDictionary<string, string> entries, string name) => OptionalString(entries, name) switch
    {
        null => null,
        var text => bool.TryParse(text, out var value) ? value : throw Bad(entries, name, "true or false"),
    };

    private static FormatException Bad(IReadOnlyDictionary<string, string> entries, string name, string expected) =>
        new($"{name} must be {expected} in {JsonConvert.SerializeObject(entries)}");
}
