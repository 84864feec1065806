/*
 * Defines the sources from which MetadataModel collects its facts, with two implementations that
 * have nothing to report. Nullable members let a source say that a fact is not known; for the
 * essential texts MetadataChecker treats null and empty alike. Only the installation source can be
 * written, since the model records first-start facts, countries and sequence numbers through it.
 */
namespace Framework.DataPlatform;

public interface IClientMetadata
{
    string? PlayFabId { get; }
    string? TavelinId { get; }
    string? SavegameId { get; }
    string? GooglePlayId { get; }
    string? AppleGameCenterId { get; }
    string? FacebookId { get; }
    string? AppId { get; }
    string? AppBuildNumber { get; }
    string? BuildHash { get; }
    string? MobileAdvertiserId { get; }
}

public interface IDeviceMetadata
{
    string? DeviceId { get; }
    string? DeviceLanguage { get; }
    string? GameLanguage { get; }
    string? BundleIdentifier { get; }
    string? OperatingSystem { get; }
    string? OperatingSystemVersion { get; }
    string? DeviceModel { get; }
    string? Resolution { get; }
    long RamSizeMb { get; }
    DateTime CurrentTimeUtc { get; }
    string? CurrentTimeZone { get; }
    bool OnWifi { get; }
}

public interface IAttributionMetadata
{
    /// <summary>
    /// Null stands for not known, which is different from false.
    /// </summary>
    bool? Organic { get; }
    string? Id { get; }
}

public interface IInstallationMetadata
{
    /// <summary>
    /// The model increases this through the setter for each populated envelope, so an
    /// implementation has to keep the written value.
    /// </summary>
    int? CurrentSequenceNumber { get; set; }
    string? CountryCode { get; set; }
    string? CurrentCountryCode { get; set; }
    DateTime? LastCountryCodeUpdateTime { get; set; }
    DateTime? InstallTime { get; set; }
    /// <summary>
    /// Has no setter, so the model only passes on what the implementation reports.
    /// </summary>
    DateTime? FirstInstallTime { get; }
    string? VersionAtInstall { get; set; }
    string? VersionAtFirstInstall { get; }
}

public interface IProgressMetadataService
{
    object? GetProgressMetadata();
}

public interface IAbTestMetadataService
{
    object? CurrentAbTestMetadata { get; }
}

public interface ITechnicalHealthProvider
{
    object? GetMetaData();
}

public interface ISessionMetadata
{
    DateTime? CurrentSessionStartClientTimeUtc { get; }
}

/// <summary>
/// Reports no health data, which leaves the envelope's TechnicalHealth null.
/// </summary>
public sealed class TechnicalHealthMetaDataService : ITechnicalHealthProvider
{
    public object? GetMetaData() => null;
}

/// <summary>
/// Serves where no session start is tracked; the envelope's session start then stays null.
/// </summary>
public sealed class AlwaysNullSessionMetadata : ISessionMetadata
{
    public DateTime? CurrentSessionStartClientTimeUtc => null;
}
