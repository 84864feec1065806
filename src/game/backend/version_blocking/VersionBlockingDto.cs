namespace Packages.VersionBlocking;

/// <summary>One rule, as the server writes it; <paramref name="BlockedVersions"/> is a version range.</summary>
public sealed record VersionBlockingDto(
    string? BlockedVersions, VersionBlockingType VersionBlockingType, IReadOnlyList<ScheduledDeprecationDto>? ScheduledDeprecations);

public sealed record ScheduledDeprecationDto(string? Version, string? Date);
