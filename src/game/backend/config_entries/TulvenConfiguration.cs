using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Packages.Tulven;

public sealed record TulvenDto(string? Key, JToken? Value);

/// <summary>A named entry of the remote configuration.</summary>
public interface ITulvenConfiguration
{
    string? Key { get; }

    /// <summary>Absent when the value is null or, with a logged error, no <typeparamref name="T"/>.</summary>
    IOptional<T> ParseContent<T>() where T : class;

    bool IsTulvenDataType(string dataType);
}

public sealed class TulvenConfiguration(TulvenDto entry, ILogger logger) : ITulvenConfiguration
{
    public string? Key => entry.Key;

    public bool IsTulvenDataType(string dataType) => Key == dataType;

    public IOptional<T> ParseContent<T>()
        where T : class
    {
        try
        {
            return entry.Value?.ToObject<T>() is { } value ? Optional.Of(value) : Optional.Empty<T>();
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            logger.Error("Unable to get T data from Tulven DTO {0}", exception, Key ?? "");
            return Optional.Empty<T>();
        }
    }
}
