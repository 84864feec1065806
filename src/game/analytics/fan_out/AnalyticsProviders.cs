/*
 * Declares one small interface per kind of analytics event, so that a receiver implements only the
 * kinds it handles. AnalyticsService takes lists of the session, economy, privacy, level switch,
 * progression and tutorial providers and calls them as events arrive.
 */
using Framework.DataPlatform;
using Framework.DataPlatform.EventPayloads;
using Game.Features.AnalyticEvents;
using Services.Analytics.Payloads;

namespace Services.Analytics.Providers;

public interface IEconomyAnalyticsProvider
{
    void OnEconomyTransactionEvent(EconomyTransactionPayload payload);
}

public interface ILevelSwitchedAnalyticsProvider
{
    void OnLevelSwitched(LevelSwitchedPayload payload);
}

public interface IPrivacyStateChangedAnalyticsProvider
{
    void OnPrivacyStateChangedEvent(PrivacyStateChangedPayload payload);
}

public interface IProgressionMilestonesAnalyticsProvider
{
    void OnProgressionMilestone(ProgressionMilestoneEventPayload payload);
}

public interface ITutorialAnalyticsProvider
{
    void OnTutorialEvent(TutorialEventPayload payload);
}

/// <summary>
/// Takes the general payload interface, so one method serves different payload types.
/// </summary>
public interface IOstraneAnalyticsProvider
{
    void OnOstraneEvent(IDataPlatformPayload payload);
}

public interface ISessionAnalyticsProvider
{
    void OnSessionStart();
}

public interface IPurchaseAnalyticsProvider
{
    void OnPurchase(IapPurchasePayload payload);
}

public interface IUIInteractionAnalyticsProvider
{
    void OnUiInteraction(UiInteractionPayload payload);
}
