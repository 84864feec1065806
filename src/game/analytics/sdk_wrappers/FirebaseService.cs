/*
 * Starts a dependency check on construction and finishes the set-up in OnDependenciesChecked once
 * the answer is in. Success ends with IsInitialized turning true, which
 * CrashlyticsInitializationService waits for; on failure it stays false and only an error is
 * logged. Push notifications are set up separately, when InitializePushNotifications is called.
 */
using Packages.CrashReporting;
using Services.Prefs;

namespace Services.CrashReporting;

public interface IFirebaseService
{
    IReadOnlyReactiveProperty<bool> IsInitialized { get; }

    IReadOnlyReactiveProperty<bool> IsPushNotificationsInitialized { get; }

    IReadOnlyReactiveProperty<string?> PushNotificationToken { get; }

    void InitializePushNotifications();
}

/// <summary>Starts the analytics SDK, switches its collection with the player's consent, and turns the crash-report sink on.</summary>
public sealed class FirebaseService : IFirebaseService
{
    private readonly IAnalyticsSdk _sdk = Application.Services.Get<IAnalyticsSdk>();
    private readonly ILogger _logger;
    private readonly ICrashlyticsLogProvider _crashSink;
    private readonly IDisposer _disposer;
    private readonly IPlayerPrefs _prefs;
    private readonly ReactiveProperty<bool> _isInitialized = new();
    private readonly ReactiveProperty<bool> _isPushNotificationsInitialized = new();
    private readonly ReactiveProperty<string?> _pushNotificationToken = new();

    public FirebaseService(ILogger logger, ICrashlyticsLogProvider crashSink, IDisposer disposer, IPlayerPrefs prefs)
    {
        (_logger, _crashSink, _disposer, _prefs) = (logger, crashSink, disposer, prefs);
        disposer.Add(new CompositeDisposable(_isInitialized, _isPushNotificationsInitialized, _pushNotificationToken));
        // The engine is taken now rather than inside the callback, which then posts its work to
        // this engine instead of doing it where the SDK calls back.
        var engine = GameEngine.Current;
        _sdk.CheckAndFixDependencies(status => engine.Post(() => OnDependenciesChecked(status)));
    }

    public IReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;

    public IReadOnlyReactiveProperty<bool> IsPushNotificationsInitialized => _isPushNotificationsInitialized;

    public IReadOnlyReactiveProperty<string?> PushNotificationToken => _pushNotificationToken;

    public void InitializePushNotifications()
    {
        // Subscribed before registration is enabled, so a token that arrives at once is not
        // missed.
        _sdk.MessagingTokenReceived.Subscribe(token => _pushNotificationToken.Value = token).AddTo(_disposer);
        _sdk.TokenRegistrationOnInitEnabled = true;
        // Tells that the set-up has run, not that a token has come; PushNotificationToken stays
        // null until one is received.
        _isPushNotificationsInitialized.Value = true;
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            _logger.Error("Could not resolve all Firebase dependencies: {0}", status);
            return;
        }

        _sdk.AppName = Application.Platform == RuntimePlatform.Editor ? "FIREBASE_EDITOR" : null;
        // The subscription stays open, so consent given or withdrawn later switches collection
        // too.
        _prefs.GdprConsentProvided.Subscribe(consents => _sdk.CollectionEnabled = consents).AddTo(_disposer);
        // The sink is turned on before IsInitialized changes, so it is already working when that
        // property's subscribers run.
        _crashSink.SetIsInitialized(true);
        _isInitialized.Value = true;
    }
}
