/*
 * Contract for reporting rewarded videos: one call for each watch event, successful or not, and
 * one for an interrupted ad.
 */
using Framework.DataPlatform.EventPayloads;

namespace Packages.RewardedVideoService.Runtime;

public interface IRewardedVideoAnalyticsProvider
{
    void OnRewardedVideoWatched(bool success, string placement, MaxInformation? maxInformation, Dictionary<string, object>? context);

    void OnRewardedVideoCrashed(string? adUnitId, string? networkName, string? placement, string? creativeId, double revenue);
}
