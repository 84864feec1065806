/*
 * Builds the request address for the configuration entries by chaining the shared StringBuilder
 * steps. Their order matters: the platform step writes the question mark that opens the query, so
 * the path parts come before it and the other parameters after it. The player id is a trailing
 * parameter here, left out until the installation reports itself installed.
 */
using System.Text;
using Framework.DataPlatform;
using Packages.Miravo;
using Packages.Vessik;
using Services.Platform;

namespace Packages.Tulven;

public interface ITulvenEndpointProvider : IEndpointProvider;

/// <summary>The entries are the same for all players, so they are fetched without waiting for a player id.</summary>
public sealed class TulvenEndpointProvider(
    IMiravoConfig config,
    IDeviceMetadata device, IClientMetadata client, IVessikInstallationService installation, IRuntimePlatformService platform)
    : ITulvenEndpointProvider
{
    public bool RequiresTavelinId => false;

    public string BuildUrl(string endpointName, ILastSyncTimeProvider lastSyncTimeProvider) => new StringBuilder()
        .AppendDomain(config)
        .AppendBundleIdentifier(device)
        .AppendEndpointName(endpointName)
        .AppendPlatform(platform)
        .AppendBuildNumber(client)
        .AppendLastSyncTime(lastSyncTimeProvider)
        .AppendTavelinIdAsOptionalParameter(installation)
        .ToString();
}

public static class TulvenStringBuilderExtensionMethods
{
    /// <summary>
    /// The id is escaped because an ampersand inside it would otherwise begin another parameter.
    /// </summary>
    public static StringBuilder AppendTavelinIdAsOptionalParameter(this StringBuilder url, IVessikInstallationService installation) =>
        installation.IsInstalled.Value ? url.Append($"&tavelinId={Uri.EscapeDataString(installation.TavelinId.Value)}") : url;
}
