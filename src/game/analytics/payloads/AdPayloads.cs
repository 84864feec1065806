/*
 * Payloads for watched ads, ad crashes and attribution data, each a plain record that also names
 * its event. The name comes from an enum member through nameof, so renaming the member in
 * DataPlatformEventName changes the event name these records return.
 */
namespace Framework.DataPlatform.EventPayloads;

/// <summary>The ad details that the mediation SDK reports.</summary>
public sealed record MaxInformation(string? AdUnitIdentifier, string? NetworkName, string? CreativeIdentifier, double Revenue);

public sealed record AdWatchedPayload(
    bool Success, string? ReasonForAd, MaxInformation? MaxInformation, IDictionary<string, object>? Context)
    : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdWatched);
}

public sealed record AdCrashPayload(
    string? AdUnitIdentifier, string? NetworkName, string? Placement, string? CreativeIdentifier, double Revenue)
    : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdCrash);
}

public sealed record AttributionPayload(string AttributionData) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.Attribution);
}
