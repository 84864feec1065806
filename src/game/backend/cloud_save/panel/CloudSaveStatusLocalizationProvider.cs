/*
 * Supplies the texts of the cloud save pages through an interface, so that its users need not call
 * the static LocalizationService themselves. Nearly all members just forward to the entry of the
 * same name. Nothing is stored here: each read asks the service again, and a caller that keeps a
 * string keeps it as it was at that moment.
 */
using Game.Features.Localization;
using Services.Platform;

namespace Game.Features.CloudSave;

/// <summary>
/// A new text needs a member here, one in CloudSaveStatusLocalizationProvider and an entry in
/// LocalizationService to forward to.
/// </summary>
public interface ICloudSaveStatusLocalizationProvider
{
    string AreYouSure { get; }
    string GoBack { get; }
    string Update { get; }
    string Confirm { get; }
    string Awesome { get; }
    string SomethingWentWrong { get; }
    string GenericErrorDescription { get; }
    string NoInternetConnectionTitle { get; }
    string NoInternetConnectionDescription { get; }
    string CancelCloudSaveDescription { get; }
    string DownloadCloudsaveDescription { get; }
    string UploadCloudSaveDescription { get; }
    string UpdateGameVersionDescription { get; }
    string SynchronizedDescription { get; }
    string Synchronized { get; }
    string IfYouWishToSwitchPlatformDescription { get; }
    string ConnectGoogleDescription { get; }
    string Cloudsave { get; }
    string Connect { get; }
    string ConnectGameCenterDescription { get; }
    string Gamecenter { get; }
    string RestoreSaveGame { get; }
    string ConflictDetected { get; }
    string DifferentSavegameDescription { get; }
    string Cancel { get; }
    string Download { get; }
    string Upload { get; }
    string ThisDevice { get; }
    string Cloud { get; }
    string DateCreated { get; }
    string LastModified { get; }
    string TotalPlayTime { get; }

    /// <summary>
    /// Takes a plain number, the form in which CloudSaveErrorPanelMediatorModel exposes its
    /// ErrorCode, and not the enum.
    /// </summary>
    string ErrorCode(int code);

    string Date(DateTime date);

    /// <summary>
    /// Expects seconds, the unit of PlayTimeSeconds in the savegame's metadata.
    /// </summary>
    string PlayTimeDuration(double seconds);
}

/// <summary>
/// The platform service is there for a single text, the one about switching platforms.
/// </summary>
public sealed class CloudSaveStatusLocalizationProvider(IApplicationPlatformService platform) : ICloudSaveStatusLocalizationProvider
{
    public string AreYouSure => LocalizationService.AreYouSure;
    public string GoBack => LocalizationService.GoBack;
    public string Update => LocalizationService.Update;
    public string Confirm => LocalizationService.Confirm;
    public string Awesome => LocalizationService.Awesome;
    public string SomethingWentWrong => LocalizationService.SomethingWentWrong;
    public string GenericErrorDescription => LocalizationService.GenericErrorDescription;
    public string NoInternetConnectionTitle => LocalizationService.NoInternetConnectionTitle;
    public string NoInternetConnectionDescription => LocalizationService.NoInternetConnectionDescription;
    public string CancelCloudSaveDescription => LocalizationService.CancelCloudSaveDescription;
    public string DownloadCloudsaveDescription => LocalizationService.DownloadCloudsaveDescription;
    public string UploadCloudSaveDescription => LocalizationService.UploadCloudSaveDescription;
    public string UpdateGameVersionDescription => LocalizationService.UpdateGameVersionDescription;
    public string SynchronizedDescription => LocalizationService.SynchronizedDescription;
    public string Synchronized => LocalizationService.Synchronized;
    /// <summary>
    /// The only text that depends on the device. The flag is read at each access, and what to say
    /// in either case is left to the service.
    /// </summary>
    public string IfYouWishToSwitchPlatformDescription => LocalizationService.IfYouWishToSwitchPlatformDescription(platform.IsAndroid);
    public string ConnectGoogleDescription => LocalizationService.ConnectGoogleDescription;
    public string Cloudsave => LocalizationService.Cloudsave;
    public string Connect => LocalizationService.Connect;
    public string ConnectGameCenterDescription => LocalizationService.ConnectGameCenterDescription;
    public string Gamecenter => LocalizationService.Gamecenter;
    public string RestoreSaveGame => LocalizationService.RestoreSaveGame;
    public string ConflictDetected => LocalizationService.ConflictDetected;
    public string DifferentSavegameDescription => LocalizationService.DifferentSavegameDescription;
    public string Cancel => LocalizationService.Cancel;
    public string Download => LocalizationService.Download;
    public string Upload => LocalizationService.Upload;
    public string ThisDevice => LocalizationService.ThisDevice;
    public string Cloud => LocalizationService.Cloud;
    public string DateCreated => LocalizationService.DateCreated;
    public string LastModified => LocalizationService.LastModified;
    public string TotalPlayTime => LocalizationService.TotalPlayTime;

    public string ErrorCode(int code) => LocalizationService.ErrorCode(code);

    /// <summary>
    /// The date goes on as given; no time zone is converted here, so the caller decides which one
    /// is shown.
    /// </summary>
    public string Date(DateTime date) => LocalizationService.Date(date);

    /// <summary>
    /// Forwards to an entry of another name with a fixed second argument. Fractions and negative
    /// values are neither rounded nor clamped on the way.
    /// </summary>
    public string PlayTimeDuration(double seconds) => LocalizationService.DurationAdaptiveShort(seconds, 3);
}
