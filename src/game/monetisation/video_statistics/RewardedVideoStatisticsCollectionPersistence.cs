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
/// Keeps the newest <see cref="MaxKept"/> entries, and the newest paid ones beyond them, so that the savegame stays far within what
/// may be read however many videos are watched, and counts the rest. Newest means latest watched, the first in list order among
/// equal times, which is the order in which the last watch and the ad-unit choice take them: both see what they saw with every
/// entry kept.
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

        foreach (var index in RewardedVideoStatisticsBound.Trim(_savegame))
            _statistics.RemoveAt(index);
    }

    private static int Add(int count, int more) => RewardedVideoStatisticsBound.Add(count, more);
}

/// <summary>
/// Keeps the stored list of watched videos within <see cref="MaxKept"/> entries and the newest <see cref="PaidKept"/> paid ones,
/// counting those it lets go.
/// </summary>
public static class RewardedVideoStatisticsBound
{
    /// <summary>About 70 KB of the savegame's document; the ad-unit choice reads a handful of them.</summary>
    public const int MaxKept = 1000;

    /// <summary>
    /// The ad-unit choice averages the newest paid videos, five in its configuration, however far back they lie: these are kept
    /// past <see cref="MaxKept"/> when the newest entries hold fewer, so the choice stays what it was for any cut-off up to this.
    /// </summary>
    public const int PaidKept = 25;

    /// <summary>Lets the older entries go, as a file of an earlier version or one edited by hand may hold too many.</summary>
    /// <returns>How many went.</returns>
    public static int Apply(RewardedVideoStatisticsCollectionSavegame savegame)
    {
        // A count below zero is damage.
        savegame.EarlierWatchedCount = Math.Max(0, savegame.EarlierWatchedCount);
        return Trim(savegame).Count;
    }

    /// <summary>Lets go of every entry that is neither among the newest <see cref="MaxKept"/> nor among the newest paid ones.</summary>
    /// <returns>Where the entries that went stood, last first.</returns>
    public static IReadOnlyList<int> Trim(RewardedVideoStatisticsCollectionSavegame savegame)
    {
        var records = savegame.Statistics;
        if (records.Count <= MaxKept)
            return [];

        var newest = Enumerable.Range(0, records.Count).OrderByDescending(index => records[index].WatchedAtUtc).ToList();
        var kept = newest.Take(MaxKept).Concat(newest.Where(index => records[index].Revenue > 0).Take(PaidKept)).ToHashSet();
        var dropped = Enumerable.Range(0, records.Count).Where(index => !kept.Contains(index)).Reverse().ToList();
        if (dropped.Count == 0)
            return [];

        savegame.Statistics = [.. Enumerable.Range(0, records.Count).Where(kept.Contains).Select(index => records[index])];
        savegame.EarlierWatchedCount = Add(savegame.EarlierWatchedCount, dropped.Count);
        return dropped;
    }

    internal static int Add(int count, int more) => (int)Math.Min(int.MaxValue, (long)count + more);
}
