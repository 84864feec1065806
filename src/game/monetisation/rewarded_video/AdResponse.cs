/*
 * Carries the outcome of one show together with the ad it concerned, if known.
 */
namespace Packages.RewardedVideoService.Runtime;

public enum RewardedVideoResult
{
    Finished = 0,
    Failed = 1,
}

public readonly record struct AdResponse(RewardedVideoResult Result, IOptional<IAdInfo> Context)
{
    /// <summary>
    /// Lets callers pass a plain ad or none; null becomes an empty optional.
    /// </summary>
    public AdResponse(RewardedVideoResult result, IAdInfo? context = null)
        : this(result, context is null ? Optional.Empty<IAdInfo>() : Optional.Of(context))
    {
    }
}
