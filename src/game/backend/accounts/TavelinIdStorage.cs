/*
 * Persists the player id in the preferences, next to the version of the package that wrote it.
 * Store does the writing, and Reset goes through it.
 */
using Packages.BuildInfo;

namespace Packages.Vessik;

/// <summary>The stored copy of the player id that the account service issued; empty until it has.</summary>
public interface ITavelinIdStorage
{
    void Store(string id);

    string Get();

    void Reset();
}

public sealed class TavelinIdStorage(IPackageVersionProvider packages) : ITavelinIdStorage
{
    private const string IdKey = "TavelinGames.Vessik.TavelinId";
    private const string UpdatedAtVersionKey = "TavelinGames.Vessik.UpdatedAtVersion";

    public void Store(string id)
    {
        Preferences.SetString(IdKey, id);
        // If the version cannot be found, the id is still stored and the previously recorded
        // version stays.
        if (packages.TryGetVersion(VessikConstants.PackageId, out var version))
        {
            Preferences.SetString(UpdatedAtVersionKey, version.ToString());
        }

        Preferences.Save();
    }

    public string Get() => Preferences.GetString(IdKey);

    /// <summary>
    /// Also records the version and saves. A running VessikInstallationService keeps the id it read
    /// at construction.
    /// </summary>
    public void Reset() => Store("");
}
