/*
 * Holds a placement's switch, which is on until a feature turns it off. DefaultRewardedVideoModel
 * combines it with the skip flag, connection and ad state, so true permits an offer without
 * guaranteeing one.
 */
namespace Packages.RewardedVideoService.Runtime;

/// <summary>Lets a feature switch a placement off.</summary>
public interface IRewardedVideoPlacementAvailabilityModel
{
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }

    void SetIsAvailable(bool isAvailable);
}

public sealed class RewardedVideoPlacementAvailabilityModel : IRewardedVideoPlacementAvailabilityModel
{
    private readonly ReactiveProperty<bool> _isAvailable = new(true);

    /// <summary>
    /// Exposed as read-only, so changes go through SetIsAvailable.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;

    public void SetIsAvailable(bool isAvailable) => _isAvailable.Value = isAvailable;

    public sealed class Factory : CustomFactory<IRewardedVideoPlacementAvailabilityModel, RewardedVideoPlacementAvailabilityModel>;
}
