/*
 * Page that compares the local and the remote savegame and lets the player take one of them or
 * cancel. The choice is passed to the mediator; nothing is overwritten in this class. Dates and
 * play times are read from the cloud-save status each time Localize runs, which happens at
 * Initialize, at each selection of the page and at each status change.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveConflictStatusView : AbstractCloudSaveStatusView
{
    public override CloudSavePanelStatus Status => CloudSavePanelStatus.Conflict;
    public required Label ConflictText { get; init; }
    public required Label CancelDescriptionText { get; init; }
    public required CloudSaveSavegameItemView LocalItemView { get; init; }
    public required CloudSaveSavegameItemView RemoteItemView { get; init; }
    public required CaptionedButton UploadButton { get; init; }
    public required CaptionedButton DownloadButton { get; init; }
    public required CaptionedButton CancelButton { get; init; }
}

public sealed class CloudSaveConflictStatusController(
    CloudSaveConflictStatusView view, ICloudSaveStatusDependenciesProvider dependencies, ICloudSaveStatusModifier cloudSave)
    : AbstractCloudSaveStatusController<CloudSaveConflictStatusView>(view, dependencies)
{
    protected override void SetUpView()
    {
        // Upload stands for keeping the local savegame, download for taking the remote one. These
        // calls only state the choice; the confirming calls, ConfirmLocalSave and
        // ConfirmCloudSave, are made by the upload and download pages.
        OnClick(View.UploadButton, UiInteractionElementType.TakeLocalButton, Mediator.TakeLocalSave);
        OnClick(View.DownloadButton, UiInteractionElementType.TakeRemoteButton, Mediator.TakeCloudSave);
        OnClick(View.CancelButton, UiInteractionElementType.CancelButton, Mediator.CancelCloudSave);

        // After the back key this view is still selected, and must not go on showing the figures of the comparison before.
        cloudSave.Status.Subscribe(_ => Localize()).AddTo(Disposer);
    }

    /// <summary>
    /// May run while the page is hidden and many times over, so it should do no more than set
    /// texts.
    /// </summary>
    protected override void Localize()
    {
        View.TitleText.Text = Texts.RestoreSaveGame;
        View.DescriptionText.Text = Texts.DifferentSavegameDescription;
        View.ConflictText.Text = Texts.ConflictDetected;
        View.CancelDescriptionText.Text = Texts.CancelCloudSaveDescription;
        View.UploadButton.Caption.Text = Texts.Upload;
        View.DownloadButton.Caption.Text = Texts.Download;
        View.CancelButton.Caption.Text = Texts.Cancel;
        Describe(View.LocalItemView, Texts.ThisDevice, cloudSave.LocalMetaData);
        Describe(View.RemoteItemView, Texts.Cloud, cloudSave.RemoteMetaData);
    }

    /// <summary>
    /// Cancel waits as well, unlike the back button of the confirmation pages. A status change
    /// alone refreshes the figures but does not restart the delay.
    /// </summary>
    protected override void OnShow() => HoldBack(View.UploadButton, View.DownloadButton, View.CancelButton);

    /// <summary>
    /// Fills the item of either savegame, so that both show the same rows in the same format. With
    /// UpdatedAt unset, the creation date appears in both date rows.
    /// </summary>
    private void Describe(CloudSaveSavegameItemView item, string title, ISavegameMetaDataProvider savegame)
    {
        item.TitleText.Text = title;
        item.CreatedText.Text = Texts.DateCreated;
        item.CreatedValueText.Text = Texts.Date(savegame.CreatedAt);
        item.LastModifiedText.Text = Texts.LastModified;
        item.TotalPlayedText.Text = Texts.TotalPlayTime;
        // A negative play time is shown as zero: -5 becomes 0, while 90 stays 90.
        item.TotalPlayedValueText.Text = Texts.PlayTimeDuration(Math.Max(0, savegame.PlayTimeSeconds));

        // A new savegame has no stamp until its first pause or quit.
        item.LastModifiedValueText.Text = Texts.Date(savegame.UpdatedAt == default ? savegame.CreatedAt : savegame.UpdatedAt);
    }

    public sealed class Factory : Factory<CloudSaveConflictStatusView, CloudSaveConflictStatusController>;
}
