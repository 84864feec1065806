/*
 * Holds the views of the panel's ten pages, where the panel's controller picks them up.
 * CloudSaveTemplates.Panel fills the properties as it builds the panel; since they are required, a
 * page forgotten there is a compile error and not a null at run time.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.CloudSave;

public sealed class CloudSaveMasterPanelView : PanelView
{
    public required CloudSaveCancelStatusView CancelStatusView { get; init; }
    public required CloudSaveConflictStatusView ConflictStatusView { get; init; }
    public required CloudSaveDownloadStatusView DownloadStatusView { get; init; }
    public required CloudSaveGenericErrorStatusView ErrorStatusView { get; init; }
    public required CloudSaveNoInternetStatusView NoInternetStatusView { get; init; }
    public required CloudSaveGameCenterStatusView GameCenterStatusView { get; init; }
    public required CloudSaveGooglePlayStatusView GooglePlayStatusView { get; init; }
    public required CloudSaveSynchronizedStatusView SynchronizedStatusView { get; init; }
    public required CloudSaveUpdateStatusView UpdateStatusView { get; init; }
    public required CloudSaveUploadStatusView UploadStatusView { get; init; }
}
