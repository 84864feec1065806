/*
 * Turns a configured feature into the text key of its entry. TulvenFeatureType.VersionBlocking
 * gives "VersionBlocking"; any other value, such as an unset 0, throws when TulvenDataType is
 * read, not when the record is made.
 */
using Packages.VersionBlocking;

namespace Packages.Tulven;

public enum TulvenFeatureType
{
    VersionBlocking = 10,
}

public static class TulvenDataTypes
{
    public const string KVersionBlocking = "VersionBlocking";
}

/// <summary>Says under which key each feature finds its entry.</summary>
public sealed record TulvenServicesConfig(TulvenFeatureType VersionBlocking) : IVersionBlockingConfig
{
    public string TulvenDataType => GetTulvenDataType(VersionBlocking);

    private static string GetTulvenDataType(TulvenFeatureType type) =>
        type == TulvenFeatureType.VersionBlocking
            ? TulvenDataTypes.KVersionBlocking
            : throw new ArgumentOutOfRangeException(nameof(type), type, null);
}
