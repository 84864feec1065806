/*
 * Models one ad placement: whether a video can be offered there and what showing it does.
 * Availability is recomputed whenever the placement switch, the skip flag, the connection or the
 * service state changes. Show either grants the result at once or passes the request on to the
 * service.
 */
using Packages.Promises;
using Services.Network;

namespace Packages.RewardedVideoService.Runtime;

public interface IRewardedVideoFreeFlagProvider
{
    IReadOnlyReactiveProperty<bool> AutoGiveReward { get; }
}

public sealed class DefaultRewardedVideoModel<TLocation> : AbstractDisposableFeature, IRewardedVideoModel<TLocation>
    where TLocation : struct, Enum
{
    private readonly IRewardedVideoService _service;

    public DefaultRewardedVideoModel(
        TLocation adLocation,
        IRewardedVideoPlacementAvailabilityModel placementModel,
        IRewardedVideoService service,
        INetworkConnectionProvider connection,
        IRewardedVideoFreeFlagProvider freeFlag)
    {
        (AdLocation, PlacementModel, _service, CanSkip) = (adLocation, placementModel, service, freeFlag.AutoGiveReward);
        // The placement switch must be on in either case, while skipping stands in for both the
        // connection and a ready ad. Offered, offline and canSkip true gives true; the same with
        // canSkip false gives false.
        IsAvailable = placementModel.IsAvailable
            .CombineLatest(CanSkip, connection.IsConnected, service.State, (offered, canSkip, connected, state) =>
                offered && (canSkip || (connected && state == RewardedVideoState.Ready)))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public TLocation AdLocation { get; }
    public IRewardedVideoPlacementAvailabilityModel PlacementModel { get; }
    public IReadOnlyReactiveProperty<bool> CanSkip { get; }
    public IReadOnlyReactiveProperty<bool> IsAvailable { get; }

    /// <summary>
    /// When skipping, the promise is already resolved as Finished and the service is not called, so
    /// it raises no watched event. Otherwise the enum member's name becomes the placement, so
    /// renaming a member changes what the service receives.
    /// </summary>
    public IPromise<AdResponse> Show(Dictionary<string, object>? context) =>
        CanSkip.Value ? Promise.Resolve(new AdResponse(RewardedVideoResult.Finished)) : _service.Show(AdLocation.ToString(), context);

    public sealed class Factory
        : CustomFactory<TLocation,
        IRewardedVideoPlacementAvailabilityModel, IRewardedVideoModel<TLocation>, DefaultRewardedVideoModel<TLocation>>;
}
