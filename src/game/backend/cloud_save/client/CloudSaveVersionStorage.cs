/*
 * Keeps the cloud version number in the preferences, where it outlasts the session.
 */
using Packages.BuildInfo;

namespace Packages.Krobel;

/// <summary>The service's version number of the last savegame that this device uploaded or adopted.</summary>
public interface ICloudSaveVersionStorage
{
    void Store(int version);

    int Get();

    void Reset();
}

public sealed class CloudSaveVersionStorage(IPackageVersionProvider packages) : ICloudSaveVersionStorage
{
    /// <summary>
    /// Stands for no known version: Get gives the same after Reset as before the first Store.
    /// </summary>
    public const int DefaultVersion = 0;

    /// <summary>
    /// With another key the stored number would no longer be found, and Get would fall back to 0.
    /// </summary>
    private const string VersionKey = "TavelinGames.Krobel.CloudSaveVersion";
    private const string UpdatedAtVersionKey = "TavelinGames.Krobel.UpdatedAtVersion";

    public void Store(int version)
    {
        Preferences.SetInt(VersionKey, version);
        // Without a package version the number is still stored.
        if (packages.TryGetVersion(KrobelConstants.PackageId, out var packageVersion))
        {
            Preferences.SetString(UpdatedAtVersionKey, packageVersion.ToString());
        }

        Preferences.Save();
    }

    public int Get() => Preferences.GetInt(VersionKey, DefaultVersion);

    public void Reset() => Store(DefaultVersion);
}
