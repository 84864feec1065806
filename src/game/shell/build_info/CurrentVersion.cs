/*
 * Exposes the build's identity, loaded from the current_version config, with flags derived from
 * its backend setting.
 */
namespace Packages.BuildInfo;

public enum BackendConfiguration
{
    Experimental = 0,
    Development = 1,
    Production = 2,
}

/// <summary>The identity of this build. A release changes content/config/current_version.json and nothing else.</summary>
public sealed class CurrentVersion
{
    private static readonly EngineLocal<CurrentVersion> Local = new(() => Content.LoadConfig<CurrentVersion>("current_version"));

    public static CurrentVersion Instance => Local.Value;

    public required string BundleIdentifier { get; set; }
    public required string Version { get; set; }
    public int BuildNumber { get; set; }
    /// <summary>
    /// The initialiser matters because the enum's zero value is Experimental, not Development.
    /// </summary>
    public BackendConfiguration BackendConfiguration { get; set; } = BackendConfiguration.Development;
    /// <summary>
    /// Experimental satisfies neither flag, so false here does not imply the development backend.
    /// </summary>
    public bool IsProductionBackend => BackendConfiguration == BackendConfiguration.Production;
    public bool IsDevelopmentBackend => BackendConfiguration == BackendConfiguration.Development;
}
