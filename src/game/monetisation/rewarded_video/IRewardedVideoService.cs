using Framework.DataPlatform.EventPayloads;
using Packages.Promises;

namespace Packages.RewardedVideoService.Runtime;

public enum RewardedVideoState
{
    Unavailable = 0,
    Ready = 1,

    /// <summary>A show has begun and no new ad has been ready since.</summary>
    Started = 2,
}

public sealed record RewardedVideoWatchedEvent(
    bool Success, string AdLocation, MaxInformation? MaxInformation, Dictionary<string, object>? Context);

public interface IRewardedVideoService
{
    IObservable<RewardedVideoWatchedEvent> OnVideoWatched { get; }
    IReadOnlyReactiveProperty<RewardedVideoState> State { get; }
    IObservable<Unit> VideoStartRequested { get; }
    IObservable<IAdInfo> VideoReady { get; }
    IObservable<IAdInfo> VideoOpened { get; }
    IObservable<Unit> VideoClosed { get; }

    /// <summary>Every failed load and every failed display.</summary>
    IObservable<Unit> VideoFailedToStart { get; }

    IPromise<AdResponse> Show(string placement, Dictionary<string, object>? context);
}
