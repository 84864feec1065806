/*
 * Stands between the game and the connection to a games service, and turns the callback of Login
 * into an observable. Being signed in is not stored but derived from the connection's id, where a
 * blank id means signed out. Initialize makes a silent attempt and repeats it when the trigger
 * fires while nobody is signed in.
 */
using Game.Features.CloudSave.Connections;
using Game.Features.GameWorld;
using Packages.Promises;
using Packages.Vessik;

namespace Services.Authentication;

public interface IAuthenticationService
{
    IReadOnlyReactiveProperty<bool> IsAuthenticated { get; }
    IReadOnlyReactiveProperty<string> AuthenticationId { get; }
}

public interface IDevicePlatformAuthService : IAuthenticationService
{
    AuthenticationProvider AuthProvider { get; }

    /// <summary>Each subscription starts one sign-in, which unsubscribing does not stop.</summary>
    IObservable<Unit> Authenticate(bool silent);

    void Logout();

    bool GetHasUserOptedOut();
}

/// <summary>Signs the player in to the games service: silently at every start of the game scene, and on request.</summary>
public sealed class DevicePlatformAuthService(IDevicePlatformAuthConnection connection, IAuthTrigger trigger, IDisposer disposer)
    : IDevicePlatformAuthService, IDevicePlatformAuthProvider, ICloudSaveDeviceAuthService, IInitializable
{
    private readonly SubscriptionSlot _automaticSignIn = new SubscriptionSlot().AddTo(disposer);

    public IReadOnlyReactiveProperty<bool> IsAuthenticated { get; } =
        connection.AuthenticationId.Select(id => !string.IsNullOrWhiteSpace(id)).ToReadOnlyReactiveProperty().AddTo(disposer);

    public IReadOnlyReactiveProperty<string> AuthenticationId => connection.AuthenticationId;
    public AuthenticationProvider AuthProvider => connection.AuthProvider;

    public void Initialize()
    {
        // If a player is already signed in here, the trigger is not followed at all.
        if (!IsAuthenticated.Value)
        {
            // The state is checked again at each trigger, because a sign-in may have succeeded
            // since the last one.
            trigger.OnAuthTriggered.Where(_ => !IsAuthenticated.Value).Subscribe(_ => SignInAutomatically()).AddTo(disposer);
            SignInAutomatically();
        }
    }

    /// <summary>
    /// Defer holds Login back until someone subscribes. A true from the callback arrives as one
    /// Unit, a false as an InvalidOperationException in onError.
    /// </summary>
    public IObservable<Unit> Authenticate(bool silent) => Observable.Defer(() => Promise
        .Create<bool>(resolver => connection.Login(resolver.Resolve, silent))
        .ThenRejectIfFalse(new InvalidOperationException("Device Platform Auth Failed"))
        .ToObservable()
        .AsUnitObservable());

    public void Logout() => connection.Logout();

    public bool GetHasUserOptedOut() => connection.GetHasUserOptedOut();

    /// <summary>
    /// Success shows through IsAuthenticated, so the result is ignored. The empty error handler
    /// keeps a failed silent attempt from surfacing as an unhandled error.
    /// </summary>
    private void SignInAutomatically() =>
        _automaticSignIn.Replace(() => Authenticate(silent: true).Subscribe(Do.Nothing, onError: Do.Nothing));
}
