/*
 * Keeps the installation facts in the preference store, so that they outlast a restart. Each
 * property reads and writes the store directly through PlayerPrefsManager and caches nothing. The
 * key strings are the storage format: after a rename, values saved under the old key are no longer
 * found.
 */
namespace Framework.DataPlatform;

public sealed class InstallationDataStore : IInstallationMetadata
{
    public int? CurrentSequenceNumber
    {
        // GetInt returns a plain int, so this getter never yields null, although the type allows
        // it.
        get => PlayerPrefsManager.GetInt("Event.LastSequenceNumber");
        set => PlayerPrefsManager.SetInt("Event.LastSequenceNumber", value);
    }

    public string? CountryCode
    {
        get => PlayerPrefsManager.GetString("Installation.CountryCode");
        set => PlayerPrefsManager.SetString("Installation.CountryCode", value);
    }

    public string? CurrentCountryCode
    {
        get => PlayerPrefsManager.GetString("Installation.CurrentCountryCode");
        set => PlayerPrefsManager.SetString("Installation.CurrentCountryCode", value);
    }

    public DateTime? LastCountryCodeUpdateTime
    {
        get => PlayerPrefsManager.GetDate("Installation.LastCountryCodeUpdateTime");
        set => PlayerPrefsManager.SetDate("Installation.LastCountryCodeUpdateTime", value);
    }

    public DateTime? InstallTime
    {
        // Comes back in UTC, or as null when the record is missing or unreadable; MetadataModel
        // then records a new install time.
        get => PlayerPrefsManager.GetDate("Installation.Time");
        set => PlayerPrefsManager.SetDate("Installation.Time", value);
    }

    public string? VersionAtInstall
    {
        get => PlayerPrefsManager.GetString("Installation.AppBuildNumber");
        set => PlayerPrefsManager.SetString("Installation.AppBuildNumber", value);
    }

    /// <summary>
    /// This store keeps no first-install facts, so both members are constantly null.
    /// </summary>
    public DateTime? FirstInstallTime => null;

    public string? VersionAtFirstInstall => null;
}
