/*
 * Gives a typed, read-only view of one stored watch record.
 */
namespace Packages.RewardedVideoService.Runtime;

public interface IRewardedVideoStatisticPersistence<out TLocation>
{
    TLocation AdLocation { get; }
    DateTime WatchedAtUtc { get; }
    double Revenue { get; }
}

public sealed class RewardedVideoStatisticPersistence<TLocation>(RewardedVideoStatisticSavegame savegame)
    : IRewardedVideoStatisticPersistence<TLocation>
    where TLocation : struct, Enum
{
    /// <summary>
    /// Converted once at construction, while the other two values are read from the savegame on
    /// each call. Enum.ToObject accepts numbers the enum does not define, so an unknown location
    /// gives an unnamed value and no exception.
    /// </summary>
    public TLocation AdLocation { get; } = (TLocation)Enum.ToObject(typeof(TLocation), savegame.AdLocation);
    public DateTime WatchedAtUtc => savegame.WatchedAtUtc;
    public double Revenue => savegame.Revenue;

    public sealed class Factory
        : CustomFactory<RewardedVideoStatisticSavegame,
        IRewardedVideoStatisticPersistence<TLocation>, RewardedVideoStatisticPersistence<TLocation>>;
}
