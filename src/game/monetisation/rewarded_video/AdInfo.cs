/*
 * Defines what is known about an ad and about an ad error, and builds the ad description from a
 * map of strings. AdInfo reads its keys once, at construction, so later changes to the map do not
 * show. Missing texts become empty strings.
 */
using System.Globalization;

namespace Packages.RewardedVideoService.Runtime;

public interface IAdInfo
{
    string AdUnitIdentifier { get; }
    string NetworkName { get; }
    string Placement { get; }
    string CreativeIdentifier { get; }

    /// <summary>What the network pays for one impression.</summary>
    double Revenue { get; }
}

public interface IAdErrorInfo
{
    IOptional<IAdInfo> AdInfo { get; }
    string AdUnitId { get; }
    string Code { get; }
    string Message { get; }
    string LoadFailureInfo { get; }
}

/// <summary>An ad described by a map of texts.</summary>
public sealed class AdInfo(IReadOnlyDictionary<string, string> values) : IAdInfo
{
    public string AdUnitIdentifier { get; } = values.GetValueOrDefault("adUnitId", "");
    public string NetworkName { get; } = values.GetValueOrDefault("networkName", "");
    public string NetworkPlacement { get; } = values.GetValueOrDefault("networkPlacement", "");
    public string CreativeIdentifier { get; } = values.GetValueOrDefault("creativeId", "");
    public string Placement { get; } = values.GetValueOrDefault("placement", "");

    /// <summary>
    /// The invariant culture makes "0.0125" parse the same on a device whose locale uses a decimal
    /// comma. A missing key passes null, parsing fails and the value is -1, so check for that
    /// before adding revenues up.
    /// </summary>
    public double Revenue { get; } =
        double.TryParse(values.GetValueOrDefault("revenue"), NumberStyles.Any, CultureInfo.InvariantCulture, out var revenue)
            ? revenue
            : -1;
}
