/*
 * Builds a lookup from package identifier to version. Instance fills it from the package_versions
 * config, where a single entry with fewer than three dotted pieces makes the whole construction
 * throw.
 */
namespace Packages.BuildInfo;

/// <summary>The versions of the game's own packages, which the backend clients report.</summary>
public interface IPackageVersionProvider
{
    IReadOnlyDictionary<string, PackageVersion> PackageVersionsByIdentifier { get; }

    bool TryGetVersion(string identifier, out PackageVersion version);
}

public readonly record struct PackageInformation(string Identifier, PackageVersion Version);

public sealed class PackageVersionProvider(IEnumerable<PackageInformation> packages) : IPackageVersionProvider
{
    private static readonly EngineLocal<PackageVersionProvider> Local = new(() => new PackageVersionProvider(
        Content.LoadConfig<Dictionary<string, string>>("package_versions")
            .Select(entry => new PackageInformation(entry.Key, PackageVersion.Parse(entry.Value)))));

    public static PackageVersionProvider Instance => Local.Value;

    /// <summary>
    /// Built once, at construction; ToDictionary throws if two packages share an identifier.
    /// </summary>
    public IReadOnlyDictionary<string, PackageVersion> PackageVersionsByIdentifier { get; } =
        packages.ToDictionary(package => package.Identifier, package => package.Version);

    /// <summary>
    /// An unknown identifier gives false and the default version, 0.0.0 without the preview mark,
    /// which does not equal PackageVersion.Unknown.
    /// </summary>
    public bool TryGetVersion(string identifier, out PackageVersion version) =>
        PackageVersionsByIdentifier.TryGetValue(identifier, out version);
}
