/*
 * Connects the analytics buses and the session start to the providers that report them. The
 * installer binds the service and the data platform provider; Initialize then makes one
 * subscription per kind of event, and Forward passes each event to the matching providers in list
 * order. The service holds no state of its own, and the disposer ends the subscriptions.
 */
using Game.Features.AnalyticEvents;
using Game.Features.GameWorld;
using Game.Features.PersonalizedAds;
using Packages.Sessions;
using Services.Analytics.Providers;

namespace Services.Analytics;

/// <summary>Hands what the features publish on the analytics buses to every provider of that kind.</summary>
public sealed class AnalyticsService(
    IDisposer disposer,
    IReadOnlyList<ISessionAnalyticsProvider> sessionProviders,
    IReadOnlyList<IEconomyAnalyticsProvider> economyProviders,
    IReadOnlyList<IPrivacyStateChangedAnalyticsProvider> privacyProviders,
    IReadOnlyList<ILevelSwitchedAnalyticsProvider> levelSwitchProviders,
    IReadOnlyList<IProgressionMilestonesAnalyticsProvider> progressionProviders,
    IReadOnlyList<ITutorialAnalyticsProvider> tutorialProviders,
    ISessionService session,
    IEconomyTransactionEventBus economy,
    ILevelSwitchedEventBus levelSwitches,
    IPersonalizedAdsStatusChangedEventBus privacy,
    IProgressionMilestoneEventBus progression,
    ITutorialEventBus tutorials) : IInitializable
{
    /// <summary>
    /// Has to run before features publish, because the buses do not replay what was sent earlier.
    /// </summary>
    public void Initialize()
    {
        Forward(session.OnSessionStart, sessionProviders, (provider, _) => provider.OnSessionStart());
        Forward(economy.OnEvent, economyProviders, (provider, payload) => provider.OnEconomyTransactionEvent(payload));
        Forward(levelSwitches.OnEvent, levelSwitchProviders, (provider, payload) => provider.OnLevelSwitched(payload));
        Forward(privacy.OnEvent, privacyProviders, (provider, payload) => provider.OnPrivacyStateChangedEvent(payload));
        Forward(progression.OnEvent, progressionProviders, (provider, payload) => provider.OnProgressionMilestone(payload));
        Forward(tutorials.OnEvent, tutorialProviders, (provider, payload) => provider.OnTutorialEvent(payload));
    }

    /// <summary>
    /// The deliver callback picks the provider's method, so one helper serves all kinds. An empty
    /// provider list is fine: the event then reaches nobody.
    /// </summary>
    private void Forward<T, TProvider>(IObservable<T> events, IReadOnlyList<TProvider> providers, Action<TProvider, T> deliver) =>
        events.Subscribe(payload => providers.ForEach(provider => deliver(provider, payload))).AddTo(disposer);
}

public sealed class AnalyticsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<AnalyticsService>().AsSingle();
        Container.BindInterfaces<DataPlatformAnalyticsProvider>().AsSingle();
    }
}
