/*
 * Registers the signed-in account with the backend each time network, installation and account id
 * come together. LinkAccounts runs the same registration on request, without checking those three
 * conditions.
 */
using Game.Features.CloudSave.Connections;
using Packages.Promises;
using Packages.Vessik;
using Services.Network;

namespace Services.Authentication;

/// <summary>Links the games-service account to the player id whenever both exist and the device is online.</summary>
public sealed class VessikAccountLinkService(
    INetworkConnectionProvider network,
    IVessikInstallationService installation,
    IVessikAccountsService accounts,
    IDevicePlatformAuthService auth,
    ILogger logger) : AbstractDisposableFeature, IVessikAccountLinkService, IInitializable
{
    /// <summary>
    /// The condition is worked out again when any of the three changes, so their order does not
    /// matter: an id obtained offline is registered once the connection returns.
    /// </summary>
    public void Initialize() => network.IsConnected
        .CombineLatest(
            installation.IsInstalled,
            auth.AuthenticationId,
            (isConnected, isInstalled, id) => isConnected && isInstalled && !string.IsNullOrWhiteSpace(id))
        .IfTrue()
        .Subscribe(_ => RegisterAccount())
        .AddTo(Disposer);

    public IObservable<Unit> LinkAccounts() => Observable.Defer(() => RegisterAccount().ToObservable());

    /// <summary>
    /// Provider and id are read at the moment of the call, and a failure is logged.
    /// </summary>
    private IPromise RegisterAccount() =>
        accounts.RegisterAccount(auth.AuthProvider, auth.AuthenticationId.Value).Handle(error => logger.Error(error.Message, error));
}
