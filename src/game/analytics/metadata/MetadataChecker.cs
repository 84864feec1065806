/*
 * Holds the table of essential facts and answers two questions from it: which are still unknown,
 * and which can now be added to an existing envelope. Each row joins a reported name, a way to
 * read the current fact and the envelope member it belongs to. MetadataModel uses the names to set
 * its Complete flag and Fill to bring older envelopes up to date.
 */
namespace Framework.DataPlatform;

/// <summary>The facts without which no event is sent.</summary>
public sealed class MetadataChecker(
    IAttributionMetadata attribution, IClientMetadata client, IDeviceMetadata device, IInstallationMetadata installation)
{
    /// <summary>
    /// A new row affects both uses at once: the metadata stays incomplete until its source gives a
    /// non-empty text. The sources are functions, so facts are read at the time of the check and
    /// not when the table is built.
    /// </summary>
    private readonly Essential[] _essentials =
    [
        new("AttributionId", () => attribution.Id, dto => dto.AttributionId, (dto, value) => dto.AttributionId = value),
        new("PlayFabId", () => client.PlayFabId, dto => dto.PlayFabId, (dto, value) => dto.PlayFabId = value),
        new("AppBuildNumber", () => client.AppBuildNumber, dto => dto.AppVersionCurrent, (dto, value) => dto.AppVersionCurrent = value),
        new("DeviceId", () => device.DeviceId, dto => dto.DeviceId, (dto, value) => dto.DeviceId = value),
        new("BundleIdentifier", () => device.BundleIdentifier, dto => dto.BundleIdentifier, (dto, value) => dto.BundleIdentifier = value),
        new("OperatingSystem", () => device.OperatingSystem, dto => dto.OperatingSystem, (dto, value) => dto.OperatingSystem = value),
        new("CountryCode", () => installation.CountryCode, dto => dto.CountryCode, (dto, value) => dto.CountryCode = value),
        new("CurrentCountryCode", () => installation.CurrentCountryCode,
            dto => dto.CurrentCountryCode, (dto, value) => dto.CurrentCountryCode = value),
        new("VersionAtInstall", () => installation.VersionAtInstall,
            dto => dto.AppVersionAtInstall, (dto, value) => dto.AppVersionAtInstall = value),
    ];

    public List<string> IncompleteNames() =>
        [.. _essentials.Where(essential => string.IsNullOrEmpty(essential.Source())).Select(essential => essential.Name)];

    /// <summary>Fills the essential members that are still empty and are known by now.</summary>
    public void Fill(EventDto envelope)
    {
        foreach (var essential in _essentials)
        {
            // Both conditions matter: a value already in the envelope is never overwritten, and an
            // unknown fact leaves the member as it is. An envelope with no CountryCode gets "DE"
            // once that is stored, while one that already says "FR" keeps it.
            if (string.IsNullOrEmpty(essential.Get(envelope)) && essential.Source() is { Length: > 0 } value)
            {
                essential.Set(envelope, value);
            }
        }
    }

    private sealed record Essential(string Name, Func<string?> Source, Func<EventDto, string?> Get, Action<EventDto, string> Set);
}
