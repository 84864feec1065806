namespace Duskwall.LocalServices.Device;

/// <summary>The local services are always within reach, unless a test says otherwise.</summary>
public sealed class LocalNetworkStatus : INetworkStatus
{
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
}
