/*
 * Decides whether the settings entry shows its cloud-save badge. Three sources are combined into
 * IsVisible: the feature switch, the persisted mark that the panel was opened, and the cloud-save
 * status.
 */
namespace Game.Features.CloudSave;

public interface ICloudSaveNotificationModel : ITogglableFeature
{
    IReadOnlyReactiveProperty<bool> IsVisible { get; }

    void SetHasSeenOnceSafe();
}

/// <summary>The badge on the settings entry: shown until the panel was opened once, and while a conflict is unresolved.</summary>
public sealed class CloudSaveNotificationModel : AbstractDisposableFeature, ICloudSaveNotificationModel
{
    private readonly ReactiveProperty<bool> _isEnabled = new(true);
    private readonly ICloudSaveNotificationPersistence _persistence;

    public CloudSaveNotificationModel(ICloudSaveNotificationPersistence persistence, ICloudSaveStatusProvider cloudSave)
    {
        _persistence = persistence;
        // Recomputed when one of the three changes. Once seen, the badge shows only during a
        // conflict; before that, it shows in any status. With the feature disabled it stays hidden
        // even during a conflict.
        IsVisible = _isEnabled
            .CombineLatest(
                persistence.HasSeenOnce,
                cloudSave.Status,
                (isEnabled, hasSeen, status) => isEnabled && (!hasSeen || status == CloudSaveStatus.Conflict))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsVisible { get; }

    /// <summary>
    /// Writes the persisted value, and repeated calls are harmless because it is only ever set to
    /// true.
    /// </summary>
    public void SetHasSeenOnceSafe() => _persistence.HasSeenOnce.Value = true;

    public void SetIsEnabled(bool isEnabled) => _isEnabled.Value = isEnabled;
}
