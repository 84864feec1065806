using Packages.Sessions;
using Packages.Vessik;
using Services.Network;

namespace Services.Authentication;

/// <summary>Registers the device at every session start and reconnection, until it has a player id.</summary>
public sealed class VessikInitializationService(
    ISessionService sessions, INetworkConnectionProvider network, IVessikInstallationService installation)
    : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => Observable
        .Merge(sessions.OnSessionStart, network.IsConnected.AsUnitObservable(), installation.IsInstalled.AsUnitObservable())
        .Where(_ => network.IsConnected.Value && !installation.IsInstalled.Value)
        .Subscribe(_ => installation.Install())
        .AddTo(Disposer);
}
