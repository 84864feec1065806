/*
 * Supplies the steps from which the endpoint providers assemble a request address, each appending
 * one piece and returning the builder for the next. Path steps begin with a slash. AppendPlatform
 * writes the question mark, so it must follow the path steps and precede the build number and the
 * sync time, which begin with an ampersand.
 */
using System.Text;
using Framework.DataPlatform;
using Packages.Vessik;
using Services.Platform;

namespace Packages.Miravo;

public static class EndpointProviderExtensions
{
    public static StringBuilder AppendDomain(this StringBuilder url, IMiravoConfig config) =>
        url.Append($"https://{config.Domain}/api/client/v{config.ApiVersion}");

    public static StringBuilder AppendBundleIdentifier(this StringBuilder url, IDeviceMetadata device) =>
        url.Append($"/games/{device.BundleIdentifier}");

    public static StringBuilder AppendTavelinId(this StringBuilder url, IVessikInstallationService installation) =>
        url.Append($"/players/{Http.PathSegment(installation.TavelinId.Value)}");

    public static StringBuilder AppendEndpointName(this StringBuilder url, string endpointName) => url.Append($"/{endpointName}");

    /// <summary>
    /// Whatever is not an iPhone is sent as "android".
    /// </summary>
    public static StringBuilder AppendPlatform(this StringBuilder url, IRuntimePlatformService platform) =>
        url.Append($"?platform={(platform.IsIphone ? "ios" : "android")}");

    public static StringBuilder AppendBuildNumber(this StringBuilder url, IClientMetadata client) =>
        url.Append($"&clientVersion={client.AppBuildNumber}");

    // The plus of a time zone's offset would arrive as a blank.
    public static StringBuilder AppendLastSyncTime(this StringBuilder url, ILastSyncTimeProvider provider) =>
        url.Append(provider.LastSyncTime.Match(time => $"&lastSyncTime={time:O}".Replace("+", "%2B"), () => ""));
}
