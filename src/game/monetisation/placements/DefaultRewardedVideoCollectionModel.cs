/*
 * Supplies the game's collection of rewarded videos: no ad location is excluded, and each one
 * resolved gets a DefaultRewardedVideoModel from the factory, whichever location it is.
 */
using Packages.RewardedVideoService.Runtime;
using Services.RewardedVideo;

namespace Game.Features.RewardedVideo;

public sealed class DefaultRewardedVideoCollectionModel(
    RewardedVideoPlacementAvailabilityModel.Factory availabilityFactory, DefaultRewardedVideoModel<AdLocation>.Factory modelFactory)
    : RewardedVideoCollectionModel<AdLocation>(availabilityFactory, excluded: [])
{
    protected override IRewardedVideoModel<AdLocation> ResolveAdLocationVideoType(
        AdLocation location, IRewardedVideoPlacementAvailabilityModel availability) => modelFactory.Create(location, availability);
}
