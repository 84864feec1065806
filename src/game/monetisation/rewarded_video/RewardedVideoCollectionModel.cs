/*
 * Builds and holds one video model per ad location. Initialize walks the enum, leaves out the
 * excluded locations, creates a separate availability model for each remaining one and lets the
 * subclass choose the video model. Until it has run, the list is empty and the indexer throws.
 */
namespace Packages.RewardedVideoService.Runtime;

public abstract class RewardedVideoCollectionModel<TLocation>(
    RewardedVideoPlacementAvailabilityModel.Factory availabilityFactory, IReadOnlyList<TLocation> excluded)
    : IRewardedVideoCollectionModel<TLocation>, IInitializable
    where TLocation : struct, Enum
{
    private Dictionary<TLocation, IRewardedVideoModel<TLocation>> _models = [];

    public IReadOnlyList<IRewardedVideoModel<TLocation>> RewardedVideoModifiers { get; private set; } = [];

    /// <summary>
    /// An excluded location also ends in KeyNotFoundException, whose text names the location and
    /// the concrete class.
    /// </summary>
    public IRewardedVideoModel<TLocation> this[TLocation location] =>
        _models.GetValueOrDefault(location) ?? throw new KeyNotFoundException($"{location} not found in {GetType().Name}");

    public void Initialize()
    {
        _models = EnumHelper<TLocation>.Iterator.Except(excluded).ToDictionary(location => location, CreateRewardedVideoModifier);
        RewardedVideoModifiers = [.. _models.Values];
    }

    /// <summary>
    /// Called from Initialize once per location, so a subclass must have whatever it needs by then.
    /// </summary>
    protected abstract IRewardedVideoModel<TLocation> ResolveAdLocationVideoType(
        TLocation location, IRewardedVideoPlacementAvailabilityModel availability);

    private IRewardedVideoModel<TLocation> CreateRewardedVideoModifier(TLocation location) =>
        ResolveAdLocationVideoType(location, availabilityFactory.Create());
}
