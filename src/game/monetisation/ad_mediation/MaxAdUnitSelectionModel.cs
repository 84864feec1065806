/*
 * Passes the video statistics to the ad unit provider whenever the watched count emits, so the
 * tier follows what recent videos earned.
 */
using Packages.RewardedVideoService.Runtime;

namespace Packages.RewardedVideoService.Max.Runtime.AdNetwork;

public sealed class MaxAdUnitSelectionModel<TLocation>(
    IDisposer disposer, IRewardedVideoStatisticsModel<TLocation> statistics, IMaxMediationAdUnitProvider<TLocation> adUnits)
        : IInitializable
{
    public void Initialize() =>
        statistics.TotalWatchedCount.Subscribe(_ => adUnits.UpdateFromStatistics(statistics.Statistics)).AddTo(disposer);
}
