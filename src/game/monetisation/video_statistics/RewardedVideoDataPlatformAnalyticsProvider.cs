/*
 * Turns the two kinds of rewarded video report into data platform payloads and publishes one event
 * per call, with the values unchanged.
 */
using Framework.DataPlatform;
using Framework.DataPlatform.EventPayloads;

namespace Packages.RewardedVideoService.Runtime;

public sealed class RewardedVideoDataPlatformAnalyticsProvider(IDataPlatformSdk dataPlatform) : IRewardedVideoAnalyticsProvider
{
    public void OnRewardedVideoWatched(
        bool success, string placement, MaxInformation? maxInformation, Dictionary<string, object>? context) =>
        dataPlatform.Publish(new AdWatchedPayload(success, placement, maxInformation, context));

    /// <summary>
    /// The texts may be null, as they come from a stored record, and are passed on that way.
    /// </summary>
    public void OnRewardedVideoCrashed(string? adUnitId, string? networkName, string? placement, string? creativeId, double revenue) =>
        dataPlatform.Publish(new AdCrashPayload(adUnitId, networkName, placement, creativeId, revenue));
}
