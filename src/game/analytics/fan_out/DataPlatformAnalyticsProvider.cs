/*
 * Forwards analytics events to the data platform. Each handler passes its payload unchanged to the
 * one injected SDK as soon as it is called, so nothing is filtered, queued or remembered here and
 * the handlers may be called in any order.
 */
using Framework.DataPlatform;
using Framework.DataPlatform.EventPayloads;
using Game.Features.AnalyticEvents;
using Services.Analytics.Payloads;

namespace Services.Analytics.Providers;

public sealed class DataPlatformAnalyticsProvider(IDataPlatformSdk sdk)
    : IEconomyAnalyticsProvider, ILevelSwitchedAnalyticsProvider, IPrivacyStateChangedAnalyticsProvider,
        IProgressionMilestonesAnalyticsProvider, ITutorialAnalyticsProvider, IOstraneAnalyticsProvider
{
    public void OnEconomyTransactionEvent(EconomyTransactionPayload payload) => sdk.Publish(payload);

    public void OnLevelSwitched(LevelSwitchedPayload payload) => sdk.Publish(payload);

    public void OnPrivacyStateChangedEvent(PrivacyStateChangedPayload payload) => sdk.Publish(payload);

    public void OnProgressionMilestone(ProgressionMilestoneEventPayload payload) => sdk.Publish(payload);

    public void OnTutorialEvent(TutorialEventPayload payload) => sdk.Publish(payload);

    /// <summary>
    /// Takes the general payload interface instead of one concrete type, so a new kind of payload
    /// needs no new handler here.
    /// </summary>
    public void OnOstraneEvent(IDataPlatformPayload payload) => sdk.Publish(payload);
}
