/*
 * Stored form of one watched video. AdLocation holds the enum's number, so renumbering the enum
 * changes what old records mean.
 */
namespace Packages.RewardedVideoService.Runtime;

public sealed class RewardedVideoStatisticSavegame
{
    public int AdLocation { get; set; }

    public DateTime WatchedAtUtc { get; set; }

    public double Revenue { get; set; }
}
