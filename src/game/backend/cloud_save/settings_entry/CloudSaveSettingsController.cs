/*
 * Connects the settings entry with the cloud-save panel: it shows the badge and opens the panel on
 * a click.
 */
using Game.Features.Settings;
using Packages.GUIFramework.Runtime;

namespace Game.Features.CloudSave;

public sealed class CloudSaveSettingsController(
    IOpenCloudSavePanelModifier cloudSavePanel, IPanelManagementService panels, ICloudSaveNotificationModel notification)
    : AbstractDisposableFeature, IInjectableViewController<CloudSaveSettingsView>
{
    public void SetView(CloudSaveSettingsView view)
    {
        view.SaveProgressButton.OnClickAsObservable().Subscribe(_ => OpenCloudSave()).AddTo(Disposer);
        notification.IsVisible.Subscribe(isVisible => view.IsCloudSaveNotificationVisible = isVisible).AddTo(Disposer);
    }

    /// <summary>
    /// The settings close first, without their transition, and the badge is marked as seen before
    /// the cloud-save panel opens.
    /// </summary>
    private void OpenCloudSave()
    {
        panels.ClosePanel<SettingsPanelView>(skipTransition: true);
        notification.SetHasSeenOnceSafe();
        cloudSavePanel.OpenFromSettings();
    }
}
