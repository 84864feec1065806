namespace Game.Features.CloudSave;

/// <summary>Blocks the player's input while a cloud-save action is under way.</summary>
public interface ICloudSaveOverlayInputBlockerModel
{
    void SetIsActive(bool isActive);
}
