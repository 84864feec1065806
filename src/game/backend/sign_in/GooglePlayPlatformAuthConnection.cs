/*
 * Signs the player in to Google Play and publishes the local user's id. The first Login
 * initializes the SDK and goes on one frame later; later ones go straight to SignIn. Success takes
 * two answers in a row, from Authenticate and then from AuthenticateLocalUser, and only the second
 * one sets the id. The opt-out flag is kept in the player prefs and rewritten with each answer to
 * Authenticate.
 */
using Packages.BuildInfo;
using Packages.Vessik;
using Services.Prefs;

namespace Services.Authentication;

public sealed class GooglePlayPlatformAuthConnection(IBuildInfoProvider build, IPlayerPrefs prefs, ILogger logger, IDisposer disposer)
    : IDevicePlatformAuthConnection
{
    private readonly IGamesServiceSdk _sdk = Application.Services.Get<IGamesServiceSdk>();
    private readonly ReactiveProperty<string> _authenticationId = new("");
    private bool _isPlatformInitialized;

    public AuthenticationProvider AuthProvider => AuthenticationProvider.google;
    public IReadOnlyReactiveProperty<string> AuthenticationId => _authenticationId;

    public void Login(Action<bool> callback, bool silent)
    {
        if (_isPlatformInitialized)
        {
            SignIn(callback, silent);
            return;
        }

        _sdk.Initialize(debugLog: build.IsDebugBuild);
        // Set only after Initialize has returned, so if that throws, the next Login initializes
        // again.
        _isPlatformInitialized = true;
        MainThread.NextFrame().Subscribe(_ => SignIn(callback, silent)).AddTo(disposer);
    }

    public void Logout()
    {
        if (_sdk.IsLocalUserAuthenticated)
        {
            _sdk.SignOut();
            prefs.PlayGamesHasOptedOut = true;
        }
        else
        {
            logger.Error("Trying to logout Google Play, but player isn't logged in");
        }

        // Cleared in both cases, so the id is empty after a logout even if the SDK knew of no
        // signed-in user.
        _authenticationId.Value = "";
    }

    public bool GetHasUserOptedOut() => prefs.PlayGamesHasOptedOut;

    private void SignIn(Action<bool> callback, bool silent)
    {
        try
        {
            // Even a silent attempt may prompt once.
            var interactivity = silent ? SignInInteractivity.CanPromptOnce : SignInInteractivity.CanPromptAlways;
            _sdk.Authenticate(interactivity, status => OnSignInAnswer(status, callback, silent));
        }
        catch (Exception exception)
        {
            // An exception from the SDK also ends in an answer, so the caller is not left waiting.
            logger.Error(exception.Message, exception);
            callback(false);
        }
    }

    private void OnSignInAnswer(SignInStatus status, Action<bool> callback, bool wasSilent)
    {
        // Any status but Success sets the flag, and a later success clears it, including one from
        // the repeated attempt below.
        prefs.PlayGamesHasOptedOut = status != SignInStatus.Success;
        switch (status)
        {
            case SignInStatus.Success:
                _sdk.AuthenticateLocalUser((success, message) => OnLocalUserAnswer(success, message, callback));
                break;
            // The repeat passes silent as false, so the same status then falls to the default case
            // and cannot cause a loop.
            case SignInStatus.UiSignInRequired when wasSilent:
                SignIn(callback, silent: false);
                break;
            default:
                callback(false);
                break;
        }
    }

    private void OnLocalUserAnswer(bool success, string message, Action<bool> callback)
    {
        if (!success)
        {
            logger.Error("The games service could not authenticate its local user");
            logger.Error(message);
        }

        // The id changes before the callback runs; a failure here also removes the id of an
        // earlier sign-in.
        _authenticationId.Value = success ? _sdk.LocalUserId : "";
        callback(success);
    }
}
