namespace Game.Features.CloudSave;

public sealed class CloudSaveNotificationSavegame
{
    /// <summary>The player has opened the cloud-save panel from the settings.</summary>
    public bool HasSeenOnce { get; set; }
}
