namespace Packages.RewardedVideoService.Runtime;

public sealed class RewardedVideoStatisticsCollectionSavegame
{
    /// <summary>One entry per video watched to the end, oldest first.</summary>
    public List<RewardedVideoStatisticSavegame> Statistics { get; set; } = null!;
}
