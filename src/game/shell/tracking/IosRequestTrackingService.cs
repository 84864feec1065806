/*
 * Asks iOS for tracking permission and gives the answer as a promise. The bridge turns the
 * prompt's callback into a stream of statuses, and each request takes one status from it.
 */
using Packages.Promises;

namespace Packages.TrackingAuthorization;

public sealed class IosRequestTrackingService(INativeBridge bridge) : IRequestTrackingService
{
    public AppTrackingAuthorizationStatus CurrentStatus => bridge.CurrentAuthorizationStatus.ToStatus();

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking() => Promise.Create<AppTrackingAuthorizationStatus>(resolver =>
    {
        // Subscribes before the prompt is shown, because the bridge's Subject replays nothing: an
        // answer that came first would be lost and the promise would never settle.
        bridge.ReceivedStatus.Take(1).Subscribe(resolver.Resolve);
        bridge.RequestTracking();
    });
}

public interface INativeBridge
{
    IObservable<AppTrackingAuthorizationStatus> ReceivedStatus { get; }

    int CurrentAuthorizationStatus { get; }

    void RequestTracking();
}

public sealed class NativeBridge(ITrackingPrompt prompt) : INativeBridge
{
    private readonly Subject<AppTrackingAuthorizationStatus> received = new();

    public IObservable<AppTrackingAuthorizationStatus> ReceivedStatus => received;
    public int CurrentAuthorizationStatus => prompt.Status;

    public void RequestTracking() => prompt.Show(status => received.OnNext(status.ToStatus()));
}
