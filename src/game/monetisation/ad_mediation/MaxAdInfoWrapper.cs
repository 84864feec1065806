/*
 * Adapts the mediation SDK's ads and errors to the types of the rewarded-video service, so that
 * MaxAdNetwork can publish them to its listeners.
 */
using Framework.DataPlatform.EventPayloads;
using Packages.RewardedVideoService.Runtime;

namespace Packages.RewardedVideoService.Max.Runtime.AdNetwork;

/// <summary>
/// Reads through to the wrapped ad on each access, whereas MaxAdCallbackPayload takes its network
/// data once, at construction.
/// </summary>
public sealed class MaxAdInfoWrapper(MediatedAd ad) : IAdInfo
{
    public string AdUnitIdentifier => ad.AdUnitId;
    public string NetworkName => ad.NetworkName;
    public string Placement => ad.Placement;
    public string CreativeIdentifier => ad.CreativeId;
    public double Revenue => ad.Revenue;

    public override string ToString() => ad.ToString();
}

public sealed class MaxAdErrorInfoWrapper(string adUnitId, MediationError error, MediatedAd? ad) : IAdErrorInfo
{
    /// <summary>
    /// Empty after a failed load, where there is no ad to describe; a failed display passes its ad.
    /// </summary>
    public IOptional<IAdInfo> AdInfo { get; } = ad is null ? Optional.Empty<IAdInfo>() : Optional.Of<IAdInfo>(new MaxAdInfoWrapper(ad));
    public string AdUnitId => adUnitId;
    public string Code => error.Code.ToString();
    public string Message => error.Message;
    public string LoadFailureInfo => error.LoadFailureInfo;
}

public sealed class MaxAdCallbackPayload(RewardedVideoResult result, MediatedAd? ad) : INetworkAdCallbackPayload
{
    public RewardedVideoResult VideoResult => result;
    /// <summary>
    /// Null when no ad was involved, as when ShowVideo is called with none ready.
    /// </summary>
    public MaxInformation? NetworkData { get; } = ad is null ? null : new(ad.AdUnitId, ad.NetworkName, ad.CreativeId, ad.Revenue);
}
