/*
 * Implements the device preferences as properties over the static helpers in the other half of
 * this class. Most values are read from the store on each get, so there is no cache to keep in
 * step. Consent and spender status are the exceptions: they are also held in reactive properties,
 * filled once at construction and then updated by SetGdprConsent and SetIsSpender. The Facebook
 * access token lives in the credential store instead, and reading it moves over a copy left among
 * the plain preferences.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Services.Prefs;

public sealed partial class PlayerPrefsService(ILogger logger) : IPlayerPrefs, IDebugPlayerPrefs
{
    /// <summary>
    /// Read from the store once; afterwards only SetGdprConsent changes it, so writing the key
    /// directly would not reach subscribers.
    /// </summary>
    private readonly ReactiveProperty<bool> consent = new(GetBoolPref(PlayerPrefsKeys.KGdprConsentProvided));
    private readonly ReactiveProperty<bool> spender = new(GetBoolPref(PlayerPrefsKeys.KIsSpender));

    public IReadOnlyReactiveProperty<bool> GdprConsentProvided => consent;
    /// <summary>
    /// Implemented explicitly because the class has a public bool of the same name: through
    /// IPlayerPrefs callers get the observable, through the class the stored flag.
    /// </summary>
    IReadOnlyReactiveProperty<bool> IPlayerPrefs.IsSpender => spender;

    /// <summary>The stored flag alone: unlike <see cref="SetIsSpender"/>, writing it tells nobody until the next start.</summary>
    public bool IsSpender
    {
        get => GetBoolPref(PlayerPrefsKeys.KIsSpender);
        set => SetBoolPref(PlayerPrefsKeys.KIsSpender, value);
    }

    public string? SavegameId
    {
        // The null fallback keeps "no savegame yet" distinct from a stored id.
        get => GetStringPref(PlayerPrefsKeys.KSavegameId, null);
        set => SetStringPref(PlayerPrefsKeys.KSavegameId, value);
    }

    public bool MusicMuted
    {
        get => GetBoolPref(PlayerPrefsKeys.KMusicMuted);
        set => SetBoolPref(PlayerPrefsKeys.KMusicMuted, value);
    }

    public bool SoundMuted
    {
        get => GetBoolPref(PlayerPrefsKeys.KSoundMuted);
        set => SetBoolPref(PlayerPrefsKeys.KSoundMuted, value);
    }

    public string AdvertisingId
    {
        get => GetStringPref(PlayerPrefsKeys.KAdvertisingId);
        set => SetStringPref(PlayerPrefsKeys.KAdvertisingId, value);
    }

    public string? Organic
    {
        get => GetStringPref(PlayerPrefsKeys.KOrganic, null);
        set => SetStringPref(PlayerPrefsKeys.KOrganic, value);
    }

    public string FacebookUserId
    {
        get => GetStringPref(PlayerPrefsKeys.KFacebookUserId);
        set => SetStringPref(PlayerPrefsKeys.KFacebookUserId, value);
    }

    public bool PlayGamesHasOptedOut
    {
        get => GetBoolPref(PlayerPrefsKeys.KPlayGamesOptedOut);
        set => SetBoolPref(PlayerPrefsKeys.KPlayGamesOptedOut, value);
    }

    public int Language
    {
        get => GetIntPref(PlayerPrefsKeys.KLanguage, -1);
        set => SetIntPref(PlayerPrefsKeys.KLanguage, value);
    }

    public string LastKnownPlayFabId
    {
        get => GetStringPref(PlayerPrefsKeys.KLastKnownPlayFabId);
        set => SetStringPref(PlayerPrefsKeys.KLastKnownPlayFabId, value);
    }

    public bool BatterySavingModeEnabled
    {
        get => GetBoolPref(PlayerPrefsKeys.KBatterySavingModeEnabled);
        set => SetBoolPref(PlayerPrefsKeys.KBatterySavingModeEnabled, value);
    }

    public bool IsVibrationEnabled
    {
        // Defaults to true, so vibration is on until the player turns it off.
        get => GetBoolPref(PlayerPrefsKeys.KIsVibrationEnabled, true);
        set => SetBoolPref(PlayerPrefsKeys.KIsVibrationEnabled, value);
    }

    public string? InterruptedAdDetails
    {
        get => GetStringPref(PlayerPrefsKeys.KInterruptedAdDetails, null);
        set => SetStringPref(PlayerPrefsKeys.KInterruptedAdDetails, value);
    }

    public bool UserInterfaceEnabled
    {
        get => GetBoolPref(PlayerPrefsKeys.KDebugShowUserInterface, true);
        set => SetBoolPref(PlayerPrefsKeys.KDebugShowUserInterface, value);
    }

    public string FacebookAccessToken
    {
        get
        {
            // Earlier versions kept the token among the plain preferences.
            if (GetStringPref(PlayerPrefsKeys.KFacebookAccessToken, null) is { } exposed)
            {
                // The setter writes the protected store and then deletes the plain entry, so the
                // next read skips this branch. Until then a plain copy wins over whatever the
                // protected store holds.
                FacebookAccessToken = exposed;
            }

            return Credentials.Get(PlayerPrefsKeys.KFacebookAccessToken) ?? "";
        }

        set
        {
            // The protected store is written first: if that throws, the plain entry is still there
            // and the next read tries the move again. Deleting first could lose the token.
            Credentials.Set(PlayerPrefsKeys.KFacebookAccessToken, value);
            DeletePrefKey(PlayerPrefsKeys.KFacebookAccessToken);
        }
    }

    /// <summary>A stored value that is not a number of ticks counts as absent, so no login is restored from it.</summary>
    public DateTime FacebookAccessTokenExpirationTime
    {
        // NumberStyles.None accepts digits only, so "-5", " 5" and "12a" all fail to parse and
        // give DateTime.MinValue. The upper bound is needed because the DateTime constructor
        // throws on more ticks than MaxValue has. A missing entry reads as "0", which is MinValue
        // too.
        get => long.TryParse(
            GetStringPref(PlayerPrefsKeys.KFacebookAccessTokenExpirationTime, "0"), NumberStyles.None, CultureInfo.InvariantCulture,
            out var ticks) && ticks <= DateTime.MaxValue.Ticks
            ? new(ticks)
            : DateTime.MinValue;
        // Ticks carry no DateTimeKind, so a UTC time comes back with the same ticks but an
        // unspecified kind.
        set => SetStringPref(PlayerPrefsKeys.KFacebookAccessTokenExpirationTime, value.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public IEnumerable<string> FacebookPermissions
    {
        // Empty pieces are dropped, so a missing entry gives an empty sequence rather than one
        // empty name. The names are joined by commas, so a name must not contain one:
        // "email,public_profile" reads back as two permissions.
        get => GetStringPref(PlayerPrefsKeys.KFacebookPermissions).Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => SetStringPref(PlayerPrefsKeys.KFacebookPermissions, string.Join(',', value));
    }

    /// <summary>
    /// Looked up on each use, so the store must be registered before the token is first read or
    /// written, but not before this service is constructed.
    /// </summary>
    private static ICredentialStore Credentials => Application.Services.Get<ICredentialStore>();

    public void SetGdprConsent(bool provided)
    {
        // Stored before it is published, so a subscriber that reads the preference already sees
        // the new value.
        SetBoolPref(PlayerPrefsKeys.KGdprConsentProvided, provided);
        consent.Value = provided;
    }

    public void SetIsSpender(bool isSpender)
    {
        // The property writes only the stored flag; the next line is what tells subscribers in
        // this session.
        IsSpender = isSpender;
        spender.Value = isSpender;
    }

    /// <summary>
    /// An unused slot gives empty text, not null.
    /// </summary>
    public string GetQuickSave(int slot) => GetStringPref(QuickSaveKey(slot));

    public void SetQuickSave(int slot, string save) => SetStringPref(QuickSaveKey(slot), save);

    /// <summary>
    /// The access token stays out of the log because GetAllPlayerPrefs leaves it out; a new secret
    /// among the keys would need the same exclusion there.
    /// </summary>
    public void LogAllPlayerPrefs() => logger.Debug("{0}", JsonConvert.SerializeObject(GetAllPlayerPrefs(), Formatting.Indented));

    /// <summary>
    /// The slot is part of the key, so quick saves don't match the plain constant and don't appear
    /// in GetAllPlayerPrefs.
    /// </summary>
    private static string QuickSaveKey(int slot) => $"{PlayerPrefsKeys.KQuickSave}:{slot}";
}
