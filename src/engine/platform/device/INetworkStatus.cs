namespace Duskwall.Engine.Platform;

public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

public interface INetworkStatus
{
    /// <summary>Read every frame, so it must be cheap.</summary>
    NetworkReachability Reachability { get; }
}
