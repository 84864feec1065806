namespace Services.Prefs;

public interface IGdprConsentStatusProvider
{
    IReadOnlyReactiveProperty<bool> GdprConsentProvided { get; }
}

/// <summary>Small state of this device, which survives a new savegame. Every change is on disk when the setter returns.</summary>
public interface IPlayerPrefs : IGdprConsentStatusProvider
{
    IReadOnlyReactiveProperty<bool> IsSpender { get; }

    /// <summary>Null until a savegame has been loaded on this device.</summary>
    string? SavegameId { get; set; }

    bool MusicMuted { get; set; }

    bool SoundMuted { get; set; }

    string AdvertisingId { get; set; }

    string? Organic { get; set; }

    /// <summary>A credential: it is kept in the protected store and must never be logged.</summary>
    string FacebookAccessToken { get; set; }

    DateTime FacebookAccessTokenExpirationTime { get; set; }

    string FacebookUserId { get; set; }

    IEnumerable<string> FacebookPermissions { get; set; }

    bool PlayGamesHasOptedOut { get; set; }

    /// <summary>The number of the chosen language, or -1 when none was ever chosen.</summary>
    int Language { get; set; }

    string LastKnownPlayFabId { get; set; }

    bool BatterySavingModeEnabled { get; set; }

    bool IsVibrationEnabled { get; set; }

    string? InterruptedAdDetails { get; set; }

    void SetGdprConsent(bool provided);

    void SetIsSpender(bool isSpender);

    void LogAllPlayerPrefs();
}

public interface IDebugPlayerPrefs
{
    bool UserInterfaceEnabled { get; set; }

    string GetQuickSave(int slot);

    void SetQuickSave(int slot, string save);
}
