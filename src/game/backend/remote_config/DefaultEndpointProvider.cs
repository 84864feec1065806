/*
 * Builds the request address with the player id inside the path, between the bundle identifier and
 * the endpoint name. RequiresTavelinId is true because the path needs that id, and Endpoint sends
 * no request while the installation is not ready. The query steps follow the path steps, beginning
 * with the platform, which writes the question mark.
 */
using System.Text;
using Framework.DataPlatform;
using Packages.Vessik;
using Services.Platform;

namespace Packages.Miravo;

public interface IEndpointProvider
{
    bool RequiresTavelinId { get; }

    string BuildUrl(string endpointName, ILastSyncTimeProvider lastSyncTimeProvider);
}

public interface IDefaultEndpointProvider : IEndpointProvider;

/// <summary>The address of an endpoint that holds one player's items.</summary>
public sealed class DefaultEndpointProvider(
    IMiravoConfig config,
    IDeviceMetadata device, IClientMetadata client, IVessikInstallationService installation, IRuntimePlatformService platform)
    : IDefaultEndpointProvider
{
    public bool RequiresTavelinId => true;

    public string BuildUrl(string endpointName, ILastSyncTimeProvider lastSyncTimeProvider) => new StringBuilder()
        .AppendDomain(config)
        .AppendBundleIdentifier(device)
        .AppendTavelinId(installation)
        .AppendEndpointName(endpointName)
        .AppendPlatform(platform)
        .AppendBuildNumber(client)
        .AppendLastSyncTime(lastSyncTimeProvider)
        .ToString();
}
