/*
 * Opens the cloud-save panel from the settings: it starts the save progress through the mediator,
 * reports the click with Settings as parent, and opens the panel last.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.CloudSave;

public interface IOpenCloudSavePanelModifier
{
    void OpenFromSettings();
}

public sealed class OpenCloudSavePanelModel(
    ICloudSavePanelMediatorModel mediator, ICloudSaveAnalyticsModel analytics, IOpenPanelService panels) : IOpenCloudSavePanelModifier
{
    public void OpenFromSettings()
    {
        mediator.StartCloudSaveProgress();
        analytics.PublishOpenCloudSaveButtonEvent(UiInteractionParentElementType.Settings);
        panels.OpenPanel<CloudSaveMasterPanelView>();
    }
}
