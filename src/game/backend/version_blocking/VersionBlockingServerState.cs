/*
 * Reduces the server's blocking rules to one verdict for the running build. The rules are
 * subscribed to at the first connection, and a later loss of network does not end that
 * subscription.
 */
using Packages.BuildInfo;
using Services.Network;

namespace Packages.VersionBlocking;

public interface IVersionBlockingServerState
{
    /// <summary>The strictest rule that covers this version; absent until the device has been online.</summary>
    IReadOnlyReactiveProperty<IOptional<VersionBlockingType>> VersionBlockingType { get; }
}

public sealed class VersionBlockingServerState(
    IVersionBlockingConnection connection,
    IVersionBlockingSanitizer sanitizer,
    IVersionComparer versions,
    IBuildInfoProvider build,
    INetworkConnectionProvider network,
    IDisposer disposer) : IVersionBlockingServerState
{
    /// <summary>
    /// A list without a matching rule yields the enum's default as a present verdict, while the
    /// optional stays empty until a list arrives. Max compares numeric values, so the enum must be
    /// ordered by strictness. Sanitizing has to precede the filter, which drops the cleared ranges.
    /// </summary>
    public IReadOnlyReactiveProperty<IOptional<VersionBlockingType>> VersionBlockingType { get; } = network.IsConnected.IfTrue().Take(1)
        .SelectMany(connection.VersionBlockingDtos)
        .Where(rules => rules is not null)
        .Select(rules => Optional.Of(rules!
            .Select(sanitizer.Sanitize)
            .Where(rule => !string.IsNullOrEmpty(rule.BlockedVersions) && versions.IsInRange(build.Version, rule.BlockedVersions))
            .Select(rule => rule.VersionBlockingType)
            .DefaultIfEmpty()
            .Max()))
        .ToReadOnlyReactiveProperty(Optional.Empty<VersionBlockingType>())
        .AddTo(disposer);
}
