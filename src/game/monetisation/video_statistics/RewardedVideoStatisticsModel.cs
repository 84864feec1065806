/*
 * Turns successful watch events into stored statistics and publishes the total, the last location
 * and the last time as reactive properties. Each success is first added to the persistence, and
 * then all three values are computed again from it, so they hold no state of their own. The debug
 * methods send made-up events down the same path without involving the video service.
 */
using Framework.DataPlatform.EventPayloads;

namespace Packages.RewardedVideoService.Runtime;

public interface IRewardedVideoStatisticsModel<TLocation>
{
    /// <summary>One for each of the newest videos watched to their end, oldest first. Older ones are only counted.</summary>
    IReadOnlyList<IRewardedVideoStatisticPersistence<TLocation>> Statistics { get; }

    /// <summary>Every video watched to its end, including those that <see cref="Statistics"/> no longer holds.</summary>
    IReadOnlyReactiveProperty<int> TotalWatchedCount { get; }
    IReadOnlyReactiveProperty<TLocation> LastAdLocation { get; }
    IReadOnlyReactiveProperty<DateTime> LastWatchedAtUtc { get; }
}

public interface IDebugRewardedVideoStatisticsModel<TLocation> : IRewardedVideoStatisticsModel<TLocation>
{
    void AddAdsWatched(int count);

    void AddAdsWatched(int count, double totalRevenue);
}

public sealed class RewardedVideoStatisticsModel<TLocation> : AbstractDisposableFeature, IDebugRewardedVideoStatisticsModel<TLocation>
    where TLocation : struct, Enum
{
    private readonly IRewardedVideoStatisticsCollectionPersistence<TLocation> _persistence;
    private readonly ReactiveProperty<int> _totalWatchedCount = new();
    private readonly ReactiveProperty<TLocation> _lastAdLocation = new();
    private readonly ReactiveProperty<DateTime> _lastWatchedAtUtc = new();

    public RewardedVideoStatisticsModel(IRewardedVideoStatisticsCollectionPersistence<TLocation> persistence, IRewardedVideoService service)
    {
        _persistence = persistence;
        // Unsuccessful watches are filtered out here and so never reach the statistics.
        service.OnVideoWatched.Where(watched => watched.Success).Subscribe(OnVideoSuccess).AddTo(Disposer);
        // Publishes what the savegame already holds, so readers need not wait for the next video.
        UpdateAggregations();
    }

    public IReadOnlyList<IRewardedVideoStatisticPersistence<TLocation>> Statistics => _persistence.Statistics;
    public IReadOnlyReactiveProperty<int> TotalWatchedCount => _totalWatchedCount;
    public IReadOnlyReactiveProperty<TLocation> LastAdLocation => _lastAdLocation;
    public IReadOnlyReactiveProperty<DateTime> LastWatchedAtUtc => _lastWatchedAtUtc;

    public void AddAdsWatched(int count) => AddAdsWatched(count, 0);

    public void AddAdsWatched(int count, double totalRevenue)
    {
        // A count of zero or less adds nothing, so the division below never meets a zero.
        // AddAdsWatched(4, 1.0) adds four records with a revenue of 0.25 each.
        for (var i = 0; i < count; i++)
        {
            OnVideoSuccess(new RewardedVideoWatchedEvent(true, "Debug", new MaxInformation("", "", "", totalRevenue / count), null));
        }
    }

    private void OnVideoSuccess(RewardedVideoWatchedEvent watched)
    {
        _persistence.AddStatistic(watched);
        // Has to follow the add, as the values are read back from the persistence.
        UpdateAggregations();
    }

    private void UpdateAggregations()
    {
        // Goes by time and not by list position, which can differ if the clock was set back. For
        // an empty list MaxBy returns null, and the lines below fall back to the default location
        // and DateTime.MinValue.
        var last = Statistics.MaxBy(statistic => statistic.WatchedAtUtc);
        // The three properties change one after another: a subscriber to the count that reads the
        // location or time still finds the previous values.
        _totalWatchedCount.Value = _persistence.WatchedCount;
        _lastAdLocation.Value = last?.AdLocation ?? default;
        _lastWatchedAtUtc.Value = last?.WatchedAtUtc ?? DateTime.MinValue;
    }
}
