namespace Packages.RewardedVideoService.Runtime;

public sealed class RewardedVideoStatisticsCollectionSavegame
{
    /// <summary>One entry for each of the newest videos watched to the end, oldest first; at most <c>MaxKept</c> of them.</summary>
    public List<RewardedVideoStatisticSavegame> Statistics { get; set; } = null!;

    /// <summary>How many videos were watched before those in <see cref="Statistics"/>, whose entries are no longer kept.</summary>
    public int EarlierWatchedCount { get; set; }

    /// <summary>
    /// Written only once entries have been let go, so that the file of a player who watched fewer videos keeps the form that
    /// earlier builds read, which refuse a member they do not know. A missing one reads as 0.
    /// </summary>
    public bool ShouldSerializeEarlierWatchedCount() => EarlierWatchedCount != 0;
}
