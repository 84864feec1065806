/*
 * Holds the one status that says which page of the panel shows. The mediator and the error model
 * write it through SetStatus, and observers follow the read-only Selected.
 */
namespace Game.Features.CloudSave;

public enum CloudSavePanelStatus
{
    /// <summary>
    /// Also the enum's default and so the starting value: no page is selected until a status is
    /// set.
    /// </summary>
    None = 0,
    Cancel = 1,
    Conflict = 2,
    Download = 3,
    GameCenter = 4,
    GenericError = 5,
    GooglePlay = 6,
    NoInternet = 7,
    Synchronized = 8,
    Update = 9,
    Upload = 10,
}

/// <summary>Which of the panel's status views shows.</summary>
public interface ICloudSavePanelStatusSelectionModel
{
    IReadOnlyReactiveProperty<CloudSavePanelStatus> Selected { get; }

    void SetStatus(CloudSavePanelStatus status);

    void ResetStatus();
}

public sealed class CloudSavePanelStatusSelectionModel(IDisposer disposer) : ICloudSavePanelStatusSelectionModel
{
    private readonly ReactiveProperty<CloudSavePanelStatus> _selected = new ReactiveProperty<CloudSavePanelStatus>().AddTo(disposer);

    public IReadOnlyReactiveProperty<CloudSavePanelStatus> Selected => _selected;

    public void SetStatus(CloudSavePanelStatus status) => _selected.Value = status;

    public void ResetStatus() => SetStatus(CloudSavePanelStatus.None);
}
