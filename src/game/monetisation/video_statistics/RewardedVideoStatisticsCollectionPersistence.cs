namespace Packages.RewardedVideoService.Runtime;

public interface IRewardedVideoStatisticsCollectionPersistence<out TLocation>
{
    IReadOnlyList<IRewardedVideoStatisticPersistence<TLocation>> Statistics { get; }

    void AddStatistic(RewardedVideoWatchedEvent watched);
}

public sealed class RewardedVideoStatisticsCollectionPersistence<TLocation>(
    RewardedVideoStatisticsCollectionSavegame savegame, RewardedVideoStatisticPersistence<TLocation>.Factory factory)
    : IRewardedVideoStatisticsCollectionPersistence<TLocation>
    where TLocation : struct, Enum
{
    private readonly List<IRewardedVideoStatisticPersistence<TLocation>> _statistics = [.. savegame.Statistics.Select(factory.Create)];

    public IReadOnlyList<IRewardedVideoStatisticPersistence<TLocation>> Statistics => _statistics;

    public void AddStatistic(RewardedVideoWatchedEvent watched)
    {
        var record = new RewardedVideoStatisticSavegame
        {
            // Debug records name no placement and are stored as 0.
            AdLocation = Enum.TryParse<TLocation>(watched.AdLocation, out var location) ? Convert.ToInt32(location) : 0,
            WatchedAtUtc = Time.Clock.GetUtcNow().UtcDateTime,
            Revenue = watched.MaxInformation?.Revenue ?? 0,
        };
        savegame.Statistics.Add(record);
        _statistics.Add(factory.Create(record));
    }
}
