/*
 * Carries one event from publishing through the cache to the hub. A new envelope gets its id in
 * the constructor, has its metadata filled in by others, and is turned by ToJson into the text
 * that the cache stores. FromJson rebuilds it from that text for sending, with the payload kept as
 * raw JSON.
 */
using System.Text.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Framework.DataPlatform;

/// <summary>The envelope of every event. The names and the order of its members are the wire format and the cache's.</summary>
public sealed class EventDto
{
    private const int CurrentVersion = 3;

    /// <summary>
    /// Keeps date-like strings inside the object members, such as Progress, as text. Members typed
    /// DateTime are still converted.
    /// </summary>
    private static readonly JsonSerializerSettings ReadSettings = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>
    /// Used by the deserialiser. EventId stays empty if the text has none, which lets FromJson
    /// refuse it.
    /// </summary>
    public EventDto()
    {
    }

    /// <summary>
    /// The new id is the key under which the cache finds, replaces and removes the event.
    /// </summary>
    public EventDto(string eventName, object? payload) =>
        (EventId, EventVersion, EventName, Payload) = (Guid.NewGuid().ToString(), CurrentVersion, eventName, payload);

    public string EventId { get; set; } = "";
    public int EventVersion { get; set; }
    public string? EventName { get; set; }
    public string? AppVersionCurrent { get; set; }
    public string? BundleIdentifier { get; set; }
    public string? CurrentCountryCode { get; set; }
    public string? CountryCode { get; set; }
    public string? DeviceLanguage { get; set; }
    public string? GameLanguage { get; set; }
    public string? DeviceModel { get; set; }
    public string? DeviceResolution { get; set; }
    public string? DeviceId { get; set; }
    public string? PlayFabId { get; set; }
    public string? TavelinId { get; set; }
    public string? SavegameId { get; set; }
    public string? GooglePlayId { get; set; }
    public string? AppleGameCenterId { get; set; }
    public string? FacebookId { get; set; }
    public string? OperatingSystem { get; set; }
    public string? OperatingSystemVersion { get; set; }
    public long RamSizeMegabytes { get; set; }
    public string? AppId { get; set; }
    public DateTime CurrentClientTimeUtc { get; set; }
    public string? CurrentClientTimeZone { get; set; }
    public bool? OrganicAttribution { get; set; }
    public int? SequenceNumber { get; set; }
    public string? AppVersionAtInstall { get; set; }
    public string? AppVersionAtFirstInstall { get; set; }
    public DateTime? InstallationClientTimeUtc { get; set; }
    public DateTime? InstallationClientTimeFirstUtc { get; set; }
    public string? BuildHash { get; set; }
    public bool OnWifi { get; set; }
    /// <summary>
    /// Holds the publisher's object in a new envelope, and a JRaw once read back from the cache.
    /// </summary>
    public object? Payload { get; set; }
    public string? AttributionId { get; set; }
    public string? MobileAdvertiserId { get; set; }
    public object? Progress { get; set; }
    public object? ABTestMetadata { get; set; }
    public object? TechnicalHealth { get; set; }
    public DateTime SentEventTimeUtc { get; set; }
    public bool HasNetworkConnectivity { get; set; }
    public int AmountOfSentRetries { get; set; }
    public DateTime? CurrentSessionStartClientTimeUtc { get; set; }

    /// <summary>Reads an envelope back. The payload stays text, so its numbers and dates leave exactly as published.</summary>
    public static EventDto FromJson(string json)
    {
        // Refuses the text "null" as well as a missing or empty id. Malformed JSON throws a
        // JsonException instead; EventCacheFile.Find catches both kinds and drops the event.
        if (JsonConvert.DeserializeObject<EventDto>(json, ReadSettings) is not { EventId.Length: > 0 } envelope)
        {
            throw new InvalidDataException("The text holds no event with an id.");
        }

        // Parsed a second time because Newtonsoft has already turned the payload's numbers into
        // values: 1.10 would leave as 1.1. GetRawText returns the characters as they stand, and
        // JRaw writes them out unchanged.
        using var document = JsonDocument.Parse(json);
        envelope.Payload = document.RootElement.TryGetProperty(nameof(Payload), out var payload) ? new JRaw(payload.GetRawText()) : null;
        return envelope;
    }

    public void UpdateProgress(object? progress) => Progress = progress;

    public void UpdateAbTesting(object? abTestMetadata) => ABTestMetadata = abTestMetadata;

    public void UpdateFromTechnicalHealth(object? technicalHealth) => TechnicalHealth = technicalHealth;

    /// <summary>
    /// Must stay unindented, since the cache file holds one event per line.
    /// </summary>
    public string ToJson() => JsonConvert.SerializeObject(this);

    /// <summary>
    /// Meant for log lines; it spans several lines and so cannot serve as a cache entry.
    /// </summary>
    public override string ToString() => JsonConvert.SerializeObject(this, Formatting.Indented);
}
