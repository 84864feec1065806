namespace Packages.RewardedVideoService.Runtime;

public interface IRewardedVideoStatisticsCollectionPersistence<out TLocation>
{
    /// <summary>The newest entries, oldest first.</summary>
    IReadOnlyList<IRewardedVideoStatisticPersistence<TLocation>> Statistics { get; }

    /// <summary>Every video watched to the end, those whose entries were let go included.</summary>
    int WatchedCount { get; }

    void AddStatistic(RewardedVideoWatchedEvent watched);
}

/// <summary>
/// Keeps the newest <see cref="MaxKept"/> entries, so that the savegame stays far within what may be read however many videos are
/// watched, and counts the rest. Newest means latest watched, the first in list order among equal times, which is the order in
/// which the last watch and the ad-unit choice take them: both see what they saw with every entry kept.
/// </summary>
public sealed class RewardedVideoStatisticsCollectionPersistence<TLocation> : IRewardedVideoStatisticsCollectionPersistence<TLocation>
    where TLocation : struct, Enum
{
    /// <summary>About 70 KB of the savegame's document; the ad-unit choice reads a handful of them.</summary>
    public const int MaxKept = 1000;

    private readonly RewardedVideoStatisticsCollectionSavegame _savegame;
    private readonly RewardedVideoStatisticPersistence<TLocation>.Factory _factory;
    private readonly List<IRewardedVideoStatisticPersistence<TLocation>> _statistics;

    public RewardedVideoStatisticsCollectionPersistence(
        RewardedVideoStatisticsCollectionSavegame savegame, RewardedVideoStatisticPersistence<TLocation>.Factory factory)
    {
        _savegame = savegame;
        _factory = factory;

        // A file of an earlier version, or one edited by hand, may hold more; a count below zero is damage.
        var records = savegame.Statistics;
        var dropped = Math.Max(0, records.Count - MaxKept);
        if (dropped > 0)
            savegame.Statistics = records = [.. Newest(records, MaxKept).Order().Select(index => records[index])];
        savegame.EarlierWatchedCount = Add(Math.Max(0, savegame.EarlierWatchedCount), dropped);
        _statistics = [.. records.Select(factory.Create)];
    }

    public IReadOnlyList<IRewardedVideoStatisticPersistence<TLocation>> Statistics => _statistics;

    public int WatchedCount => Add(_savegame.EarlierWatchedCount, _statistics.Count);

    public void AddStatistic(RewardedVideoWatchedEvent watched)
    {
        var record = new RewardedVideoStatisticSavegame
        {
            // Debug records name no placement and are stored as 0.
            AdLocation = Enum.TryParse<TLocation>(watched.AdLocation, out var location) ? Convert.ToInt32(location) : 0,
            WatchedAtUtc = Time.Clock.GetUtcNow().UtcDateTime,
            Revenue = watched.MaxInformation?.Revenue ?? 0,
        };
        _savegame.Statistics.Add(record);
        _statistics.Add(_factory.Create(record));
        if (_statistics.Count <= MaxKept)
            return;

        // The oldest goes: the one watched first, the last in list order among equal times.
        var oldest = Newest(_savegame.Statistics, _savegame.Statistics.Count).Last();
        _savegame.Statistics.RemoveAt(oldest);
        _statistics.RemoveAt(oldest);
        _savegame.EarlierWatchedCount = Add(_savegame.EarlierWatchedCount, 1);
    }

    /// <summary>The indices of the newest <paramref name="count"/> records, newest first.</summary>
    private static IEnumerable<int> Newest(List<RewardedVideoStatisticSavegame> records, int count) =>
        Enumerable.Range(0, records.Count).OrderByDescending(index => records[index].WatchedAtUtc).Take(count);

    private static int Add(int count, int more) => (int)Math.Min(int.MaxValue, (long)count + more);
}
