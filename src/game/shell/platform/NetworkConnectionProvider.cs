/*
 * Turns the platform's reachability, which is polled, into observable properties. The state is
 * read on every update, and IsConnected is derived from it, so the two can't be set apart. All
 * subscriptions and properties end with the given disposer.
 */
namespace Services.Network;

public interface INetworkConnectionProvider
{
    IReadOnlyReactiveProperty<bool> IsConnected { get; }

    IReadOnlyReactiveProperty<NetworkReachability> NetworkState { get; }
}

public sealed class NetworkConnectionProvider : INetworkConnectionProvider
{
    public NetworkConnectionProvider(IDispatcher dispatcher, IDisposer disposer)
    {
        var network = Application.Services.Get<INetworkStatus>();
        // Seeded with the current reachability, so readers get a real value before the first
        // update.
        var state = new ReactiveProperty<NetworkReachability>(network.Reachability).AddTo(disposer);
        NetworkState = state;
        IsConnected = state.Select(each => each != NetworkReachability.NotReachable).ToReadOnlyReactiveProperty().AddTo(disposer);
        // An unchanged value isn't published again, so polling each frame notifies subscribers
        // only on a change.
        dispatcher.EveryUpdate.Subscribe(_ => state.Value = network.Reachability).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsConnected { get; }
    public IReadOnlyReactiveProperty<NetworkReachability> NetworkState { get; }
}
