/*
 * Reports the tracking permission and asks the player for it, through a variant picked once on
 * construction. On iOS that variant is wired to the native prompt, on Android it answers with a
 * constant, and in the editor it steps through the statuses.
 */
using Packages.Promises;

namespace Packages.TrackingAuthorization;

public interface IRequestTrackingService
{
    AppTrackingAuthorizationStatus CurrentStatus { get; }

    IPromise<AppTrackingAuthorizationStatus> RequestTracking();
}

/// <summary>Chooses the variant of this build's platform.</summary>
public sealed class RequestTrackingService : IRequestTrackingService
{
    private readonly IRequestTrackingService platform = Application.Platform switch
    {
        RuntimePlatform.IPhone => new IosRequestTrackingService(new NativeBridge(Application.Services.Get<ITrackingPrompt>())),
        RuntimePlatform.Editor => new EditorRequestTrackingService(),
        _ => new AndroidRequestTrackingService(),
    };

    public AppTrackingAuthorizationStatus CurrentStatus => platform.CurrentStatus;

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking() => platform.RequestTracking();
}

/// <summary>Android has no tracking prompt.</summary>
public sealed class AndroidRequestTrackingService : IRequestTrackingService
{
    public AppTrackingAuthorizationStatus CurrentStatus => AppTrackingAuthorizationStatus.Authorized;

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking() => Promise.Resolve(CurrentStatus);
}

/// <summary>Gives every possible answer in turn, a failure included.</summary>
public sealed class EditorRequestTrackingService : IRequestTrackingService
{
    /// <summary>
    /// The last answer given, as a number. From -1, the first five requests resolve with 0 to 4,
    /// the sixth rejects and the seventh resolves with -1, which is Error.
    /// </summary>
    private int status = -1;

    public AppTrackingAuthorizationStatus CurrentStatus => status.ToStatus();

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking()
    {
        if (CurrentStatus == AppTrackingAuthorizationStatus.NotIos14)
        {
            // One below Error, so that the next request's increment lands on -1 and Error gets its
            // turn. Until then CurrentStatus reads Error as well, since ToStatus maps the
            // undefined -2 to it.
            status = -2;
            return Promise.Reject<AppTrackingAuthorizationStatus>(new InvalidOperationException("Test Reject"));
        }

        status++;
        return Promise.Resolve(CurrentStatus);
    }
}
