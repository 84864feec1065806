/*
 * Clears blocking ranges that cannot be parsed, so that VersionBlockingServerState drops such a
 * rule before any range check.
 */
using Packages.Miravo;

namespace Packages.VersionBlocking;

public interface IVersionComparer
{
    bool IsValidRange(string? range);

    bool IsInRange(string? version, string? range);
}

/// <summary>
/// IsInRange comes from the base class; only the validity test, built on the inherited parser, is
/// added here.
/// </summary>
public sealed class VersionComparer(ILogger logger) : MiravoVersionComparer(logger), IVersionComparer
{
    public bool IsValidRange(string? range) => ParseRange(range) is not null;
}

public interface IVersionBlockingSanitizer
{
    /// <summary>Makes a rule whose range cannot be read block nothing.</summary>
    VersionBlockingDto Sanitize(VersionBlockingDto rule);
}

public sealed class VersionBlockingSanitizer(IVersionComparer versions) : IVersionBlockingSanitizer
{
    /// <summary>
    /// A missing range skips the parser. A bad one is cleared on a copy, so the rule passed in
    /// keeps its text.
    /// </summary>
    public VersionBlockingDto Sanitize(VersionBlockingDto rule) =>
        rule.BlockedVersions is null || versions.IsValidRange(rule.BlockedVersions) ? rule : rule with { BlockedVersions = null };
}
