/*
 * Payloads for passed days, milestones and tutorial events, whose names are literals and not
 * members of DataPlatformEventName.
 */
using Framework.DataPlatform;

namespace Services.Analytics.Payloads;

public sealed record IngameDayPassedEventPayload(uint Days) : IDataPlatformPayload
{
    public string GetEventName() => "IngameDayPassed";
}

public sealed record ProgressionMilestoneEventPayload(
    string ProgressionMilestone, IDictionary<string, object>? Context = null)
    : IDataPlatformPayload
{
    /// <summary>
    /// A null argument becomes a new empty dictionary, so readers need no null check; one that is
    /// given is kept by reference.
    /// </summary>
    public IDictionary<string, object> Context { get; } = Context ?? new Dictionary<string, object>();

    public string GetEventName() => "ProgressionMilestone";
}

public sealed record TutorialEventPayload(string EventKey, IDictionary<string, object>? Context = null) : IDataPlatformPayload
{
    public IDictionary<string, object> Context { get; } = Context ?? new Dictionary<string, object>();

    public string GetEventName() => "Tutorial";
}
