/*
 * Payloads for session starts, level switches, privacy states, interface interactions, cloud saves
 * and technical alerts. Each record holds its values and names its event, in most cases through
 * the enum.
 */
namespace Framework.DataPlatform.EventPayloads;

public sealed record SessionStartPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.SessionStart);
}

public sealed record LevelSwitchedPayload(
    int AppPausesSinceAppStart, int LevelSwitchesSinceAppStart, object? FromContext, object? ToContext)
    : IDataPlatformPayload
{
    /// <summary>
    /// A literal, because DataPlatformEventName has no such member; no compiler check ties this
    /// name to the others.
    /// </summary>
    public string GetEventName() => "LevelSwitched";
}

public sealed record PrivacyStateChangedPayload(string Regulation, string State, object? Context) : IDataPlatformPayload
{
    /// <summary>
    /// Ready-made values for Regulation, which is a plain string and so accepts others too.
    /// </summary>
    public const string Ccpa = "CCPA";
    public const string IdfaTracking = "IDFA Tracking";

    public string GetEventName() => nameof(DataPlatformEventName.PrivacyStateChanged);
}

public sealed record UiInteractionPayload(
    string ParentElement, string UserInteractionElement, IDictionary<string, object>? Context)
    : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.UiInteraction);
}

public sealed record CloudSaveSyncPayload(bool Succeeded, IDictionary<string, object>? Context) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.CloudSaveSync);
}

/// <summary>
/// Both values are optional, so an alert can be raised without any detail.
/// </summary>
public sealed record TechnicalHealthAlertPayload(string? Trigger = null, object? TriggerContext = null) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.TechnicalHealthAlert);
}
