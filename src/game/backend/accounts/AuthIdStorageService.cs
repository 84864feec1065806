/*
 * Keeps the last known PlayFab id in the player preferences, so that it can be read back later.
 */
using Services.Prefs;

namespace Packages.Vessik;

public interface IPlayFabIdStorage
{
    void Store(string id);

    string Get();
}

public sealed class AuthIdStorageService(IPlayerPrefs prefs) : IPlayFabIdStorage
{
    public void Store(string id) => prefs.LastKnownPlayFabId = id;

    public string Get() => prefs.LastKnownPlayFabId;
}
