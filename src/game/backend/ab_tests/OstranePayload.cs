/*
 * Defines the analytics event for a test that was newly joined or has changed, with the trigger
 * serialised by name, not number.
 */
using Framework.DataPlatform;
using Newtonsoft.Json;

namespace Packages.Ostrane;

[JsonConverter(typeof(Newtonsoft.Json.Converters.StringEnumConverter))]
public enum TriggerType
{
    Sampled = 0,
    UpdateReceived = 1,
}

public sealed record OstranePayload(TriggerType Trigger, IAbTestMetadata ABTestMetadata) : IDataPlatformPayload
{
    private const string K_EventName = "Ostrane";

    public string GetEventName() => K_EventName;
}
