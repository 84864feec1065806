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
    public const int MaxKept = RewardedVideoStatisticsBound.MaxKept;

    private readonly RewardedVideoStatisticsCollectionSavegame _savegame;
    private readonly RewardedVideoStatisticPersistence<TLocation>.Factory _factory;
    private readonly List<IRewardedVideoStatisticPersistence<TLocation>> _statistics;

    public RewardedVideoStatisticsCollectionPersistence(
        RewardedVideoStatisticsCollectionSavegame savegame, RewardedVideoStatisticPersistence<TLocation>.Factory factory)
    {
        _savegame = savegame;
        _factory = factory;

        RewardedVideoStatisticsBound.Apply(savegame);
        _statistics = [.. savegame.Statistics.Select(factory.Create)];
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

        _statistics.RemoveAt(RewardedVideoStatisticsBound.RemoveOldest(_savegame));
    }

    private static int Add(int count, int more) => RewardedVideoStatisticsBound.Add(count, more);
}

/// <summary>Keeps the stored list of watched videos within <see cref="MaxKept"/> entries, counting those it lets go.</summary>
public static class RewardedVideoStatisticsBound
{
    /// <summary>About 70 KB of the savegame's document; the ad-unit choice reads a handful of them.</summary>
    public const int MaxKept = 1000;

    /// <summary>Lets the oldest entries go past <see cref="MaxKept"/>, as a file of an earlier version or one edited by hand may hold.</summary>
    /// <returns>How many went.</returns>
    public static int Apply(RewardedVideoStatisticsCollectionSavegame savegame)
    {
        var records = savegame.Statistics;
        var dropped = Math.Max(0, records.Count - MaxKept);
        if (dropped > 0)
            savegame.Statistics = [.. Newest(records, MaxKept).Order().Select(index => records[index])];

        // A count below zero is damage.
        savegame.EarlierWatchedCount = Add(Math.Max(0, savegame.EarlierWatchedCount), dropped);
        return dropped;
    }

    /// <summary>Lets the oldest entry go: the one watched first, the last in list order among equal times.</summary>
    /// <returns>Where it stood.</returns>
    public static int RemoveOldest(RewardedVideoStatisticsCollectionSavegame savegame)
    {
        var oldest = Newest(savegame.Statistics, savegame.Statistics.Count).Last();
        savegame.Statistics.RemoveAt(oldest);
        savegame.EarlierWatchedCount = Add(savegame.EarlierWatchedCount, 1);
        return oldest;
    }

    internal static int Add(int count, int more) => (int)Math.Min(int.MaxValue, (long)count + more);

    /// <summary>The indices of the newest <paramref name="count"/> records, newest first.</summary>
    private static IEnumerable<int> Newest(List<RewardedVideoStatisticSavegame> records, int count) =>
        Enumerable.Range(0, records.Count).OrderByDescending(index => records[index].WatchedAtUtc).Take(count);
}
