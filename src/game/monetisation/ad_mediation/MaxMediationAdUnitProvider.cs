/*
 * Publishes the id of the ad unit to load, starting with the platform's default.
 * MaxAdUnitSelectionModel hands over the statistics, and MaxAdNetwork loads again when the id
 * changes.
 */
using Packages.RewardedVideoService.Runtime;

namespace Packages.RewardedVideoService.Max.Runtime.AdNetwork;

public interface IMaxMediationAdUnitProvider<in TLocation>
{
    IReadOnlyReactiveProperty<string> RewardedAdUnitId { get; }

    void UpdateFromStatistics(IReadOnlyList<IRewardedVideoStatisticPersistence<TLocation>> statistics);
}

/// <summary>Chooses the ad unit by what the player's last videos earned.</summary>
public sealed class MaxMediationAdUnitProvider<TLocation>(MaxMediationAdUnitConfig config) : IMaxMediationAdUnitProvider<TLocation>
{
    private readonly ReactiveProperty<string> _rewardedAdUnitId = new(config.DefaultAdUnitId);

    public IReadOnlyReactiveProperty<string> RewardedAdUnitId => _rewardedAdUnitId;

    public void UpdateFromStatistics(IReadOnlyList<IRewardedVideoStatisticPersistence<TLocation>> statistics)
    {
        // Videos without revenue are dropped before Take, so they don't use up places in the
        // average.
        var paid = statistics
            .Where(video => video.Revenue > 0)
            .OrderByDescending(video => video.WatchedAtUtc)
            .Take(config.RollingAverageCutOff)
            .ToList();
        // A mean of 0.02 is 20 per thousand: a tier from 15 beats one from 10, and one from 25 is
        // out of reach.
        _rewardedAdUnitId.Value = paid.Count == 0 ? config.DefaultAdUnitId : config.GetAdUnitId(paid.Average(video => video.Revenue));
    }
}
