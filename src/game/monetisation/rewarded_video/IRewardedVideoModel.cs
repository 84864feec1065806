using Packages.Promises;

namespace Packages.RewardedVideoService.Runtime;

/// <summary>One place where the game offers a video.</summary>
public interface IRewardedVideoModel<out TLocation>
{
    TLocation AdLocation { get; }
    IRewardedVideoPlacementAvailabilityModel PlacementModel { get; }

    /// <summary>The player gets rewards without watching.</summary>
    IReadOnlyReactiveProperty<bool> CanSkip { get; }

    IReadOnlyReactiveProperty<bool> IsAvailable { get; }

    /// <summary>Never settles when the player closes the video early, so act on <c>Finished</c> and wait for nothing.</summary>
    IPromise<AdResponse> Show(Dictionary<string, object>? context);
}

public interface IRewardedVideoCollectionModel<TLocation>
{
    IRewardedVideoModel<TLocation> this[TLocation location] { get; }

    IReadOnlyList<IRewardedVideoModel<TLocation>> RewardedVideoModifiers { get; }
}
