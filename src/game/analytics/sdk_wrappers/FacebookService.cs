/*
 * Manages the social network login and mirrors its token into the preferences, so that it can
 * outlast a restart. Initialize starts the SDK, and OnInitialized then restores a stored login
 * that has not expired. A restored login and a fresh one both pass through OnLoggedIn, which
 * stores the token and, outside the editor, asks for a refresh. OnRefreshed either renews the
 * stored token or drops the login through ForgetLogin, which Logout uses as well.
 */
using Services.Prefs;

namespace Services.SocialNetwork;

public interface IFacebookService
{
    IReadOnlyReactiveProperty<bool> IsLoggedIn { get; }

    /// <summary>True once the player has logged in by hand during this run.</summary>
    IReadOnlyReactiveProperty<bool> UserLoggedIn { get; }

    IObservable<Unit> Logout();

    /// <summary>The login starts when the result is subscribed to.</summary>
    IObservable<Unit> Login();
}

/// <summary>Starts the social network's SDK, switches its tracking with the player's consent, and keeps a login.</summary>
public sealed class FacebookService(IPlayerPrefs prefs, ILogger logger) : AbstractDisposableFeature, IFacebookService, IInitializable
{
    private static readonly string[] ReadPermissions = ["public_profile"];

    private readonly ISocialSdk _sdk = Application.Services.Get<ISocialSdk>();
    private readonly ReactiveProperty<bool> _isLoggedIn = new();
    private readonly ReactiveProperty<bool> _userLoggedIn = new();
    private readonly SubscriptionSlot _consent = new();

    public IReadOnlyReactiveProperty<bool> IsLoggedIn => _isLoggedIn;

    public IReadOnlyReactiveProperty<bool> UserLoggedIn => _userLoggedIn;

    private static bool IsEditor => Application.Platform == RuntimePlatform.Editor;

    public void Initialize()
    {
        Disposer.Add(new CompositeDisposable(_isLoggedIn, _userLoggedIn, _consent));
        if (_sdk.IsInitialized)
        {
            _sdk.ActivateApp();
            return;
        }

        try
        {
            // Game time stands still while the SDK hides the game, and runs at scale 1 once it is
            // shown again.
            _sdk.Initialize(OnInitialized, isGameShown => Time.TimeScale = isGameShown ? 1 : 0);
        }
        catch (Exception error)
        {
            logger.Error("Facebook Service: Init Failed.", error);
        }
    }

    /// <summary>
    /// Each subscription starts a login of its own, and disposing of it does not cancel the SDK's
    /// dialogue.
    /// </summary>
    public IObservable<Unit> Login() => Observable.Create<Unit>(observer =>
    {
        _sdk.LogIn(ReadPermissions, () => OnLoginFinished(observer));
        return Disposable.Empty;
    });

    /// <summary>
    /// Unlike Login, this acts at the call itself, whether or not the result is subscribed to.
    /// </summary>
    public IObservable<Unit> Logout()
    {
        _sdk.LogOut();
        ForgetLogin();
        return Observable.Return(Unit.Default);
    }

    private void OnInitialized()
    {
        if (!_sdk.IsInitialized)
        {
            return;
        }

        _consent.Replace(() => prefs.GdprConsentProvided.Subscribe(consents => _sdk.AdvertiserTrackingEnabled = consents));
        _sdk.ActivateApp();
        // DateTime comparison ignores the kind, so the stored expiry must be in UTC.
        var isStillValid = Time.Clock.GetUtcNow().UtcDateTime < prefs.FacebookAccessTokenExpirationTime;
        // Outside the editor the SDK must hold a token of its own as well; in the editor the
        // stored one is enough.
        if (isStillValid && prefs.FacebookAccessToken is { Length: > 0 } token && (_sdk.CurrentAccessToken is not null || IsEditor))
        {
            OnLoggedIn(new(token, prefs.FacebookAccessTokenExpirationTime, [.. prefs.FacebookPermissions], prefs.FacebookUserId));
        }
    }

    private void OnLoginFinished(IObserver<Unit> observer)
    {
        // A missing token is the only sign of failure read here, so any login without one ends as
        // cancelled.
        if (_sdk.CurrentAccessToken is not { } token)
        {
            _isLoggedIn.Value = false;
            observer.OnError(new OperationCanceledException("Login cancelled!"));
            return;
        }

        OnLoggedIn(token);
        observer.OnNext(Unit.Default);
        // Set only here, so a restored login leaves it false. Observers of the result see OnNext
        // before this changes and OnCompleted after.
        _userLoggedIn.Value = true;
        observer.OnCompleted();
    }

    private void OnLoggedIn(SocialAccessToken token)
    {
        // Stored before the flag is raised, so whoever reacts to the flag finds the token in the
        // preferences.
        Store(token);
        _isLoggedIn.Value = true;
        if (!IsEditor)
        {
            _sdk.RefreshCurrentAccessToken(OnRefreshed);
        }
    }

    private void OnRefreshed(SocialRefreshResult? result)
    {
        try
        {
            if (result is { AccessToken: { } fresh, Cancelled: false, Error: null or "" })
            {
                (prefs.FacebookAccessToken, prefs.FacebookAccessTokenExpirationTime) = (fresh.Token, fresh.ExpirationTime);
                // The value is already true after OnLoggedIn, so the notification is forced to
                // announce the new token.
                _isLoggedIn.SetValueAndForceNotify(true);
                return;
            }
        }
        catch (Exception error)
        {
            logger.Error(error.Message, error);
        }

        // Reached by a missing, cancelled or failed result and by an exception, so a login that
        // cannot be refreshed is not kept.
        ForgetLogin();
    }

    private void ForgetLogin()
    {
        // The minimum date fails the expiry check in OnInitialized, so the next start restores
        // nothing.
        Store(new SocialAccessToken("", DateTime.MinValue, [], ""));
        _isLoggedIn.Value = false;
    }

    private void Store(SocialAccessToken token)
    {
        prefs.FacebookAccessToken = token.Token;
        prefs.FacebookAccessTokenExpirationTime = token.ExpirationTime;
        prefs.FacebookPermissions = token.Permissions;
        prefs.FacebookUserId = token.UserId;
    }
}
