using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Packages.Miravo;

public interface IConfigurationDto
{
    string? Id { get; }
    int Version { get; }

    T? ParseContent<T>();
}

/// <param name="Version">Any other value, higher or lower, is a new revision.</param>
/// <param name="DeletedAt">Any text at all marks the item as deleted.</param>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed record ConfigurationDto(string? Id, int Version, string? ClientVersionRange, string? DeletedAt, JToken? Content)
    : IConfigurationDto
{
    public T? ParseContent<T>() => Content is null ? default : Content.ToObject<T>();
}

public readonly record struct ConfigurationChangesDto(DateTime? NewLastSyncTime, ConfigurationDto?[]? Items);

internal static class MiravoJson
{
    // An item's content passes through to the cache, so texts that look like dates must stay texts.
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    public static T? Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);
}
