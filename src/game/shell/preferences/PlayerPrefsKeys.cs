/*
 * Holds the names under which preferences are stored. PlayerPrefsService.GetAllPlayerPrefs also
 * walks this class by reflection and uses the constants as dictionary keys. Public fields here
 * must therefore be string constants with distinct texts: a static readonly field or a duplicate
 * of a stored key would make that listing throw.
 */
namespace Services.Prefs;

/// <summary>These texts are in players' files and must never change.</summary>
public static class PlayerPrefsKeys
{
    public const string KGdprConsentProvided = "GdprConsentProvided";
    public const string KMusicMuted = "Audio.MusicMuted";
    public const string KSoundMuted = "Audio.SoundMuted";
    public const string KSavegameId = "SavegameId";
    public const string KOrganic = "Metadata.Organic";
    public const string KAdvertisingId = "AdvertisingId";
    /// <summary>
    /// Names the token in the protected store and also its older plain entry. GetAllPlayerPrefs
    /// filters out exactly this key.
    /// </summary>
    public const string KFacebookAccessToken = "Facebook.AccessToken";
    public const string KFacebookAccessTokenExpirationTime = "Facebook.AccessToken.ExpirationTime";
    public const string KFacebookUserId = "Facebook.AccessToken.UserId";
    public const string KFacebookPermissions = "Facebook.AccessToken.Permissions";
    public const string KPlayGamesOptedOut = "Google.PlayGames.HasOptedOut";
    public const string KLanguage = "Settings.Language";
    public const string KLastKnownPlayFabId = "PlayFab.Id";
    public const string KBatterySavingModeEnabled = "BatterySavingEnabled";
    /// <summary>
    /// Only a prefix: the slot number is appended, so slot 2 is stored as "QuickSave:2".
    /// </summary>
    public const string KQuickSave = "QuickSave";
    public const string KIsSpender = "IsSpender";
    public const string KReceivedIntroTutorialAbTestDataAfterTutorialStart = "ABTesting.ReceivedIntroTutorialAbTestDataAfterTutorialStart";
    public const string KWasABTestTutorialVariantSet = "ABTesting.WasABTestTutorialVariantSet";
    public const string KABTestTutorialVariant = "ABTesting.ABTestTutorialVariant";

    /// <summary>Despite its text it holds the enabled flag, and the trailing blank belongs to it.</summary>
    public const string KIsVibrationEnabled = "Settings.IsVibrationDisabled ";

    public const string KDebugShowUserInterface = "Debug.ShowUserInterface";
    public const string KInterruptedAdDetails = "RewardedVideos.InterruptedAdDetails";
}
