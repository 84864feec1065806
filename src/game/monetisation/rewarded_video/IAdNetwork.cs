using Framework.DataPlatform.EventPayloads;
using Packages.Promises;

namespace Packages.RewardedVideoService.Runtime;

public interface INetworkAdCallbackPayload
{
    MaxInformation? NetworkData { get; }
    RewardedVideoResult VideoResult { get; }
}

/// <summary>Loads and shows one rewarded ad at a time.</summary>
public interface IAdNetwork<TLocation> : IInitializable
{
    /// <summary>One payload for each settled show, before its promise settles.</summary>
    IObservable<INetworkAdCallbackPayload> OnRewardedVideoResult { get; }

    IReadOnlyReactiveProperty<RewardedVideoState> State { get; }
    IObservable<IAdInfo> VideoReady { get; }
    IObservable<IAdErrorInfo> AdFailedToLoad { get; }
    IObservable<IAdErrorInfo> AdFailedToDisplay { get; }
    IObservable<IAdInfo> VideoOpened { get; }
    IObservable<Unit> VideoClosed { get; }

    IPromise<AdResponse> ShowVideo(string placement);
}
