using Packages.GUIFramework.Runtime;

namespace Game.Features.CloudSave;

/// <summary>One page of the cloud-save panel. Every page has a title and a description.</summary>
public abstract class AbstractCloudSaveStatusView : Component
{
    public abstract CloudSavePanelStatus Status { get; }
    public Label TitleText { get; set; } = null!;
    public Label DescriptionText { get; set; } = null!;

    public bool IsVisible
    {
        set => SetActive(value);
    }
}

public sealed record CaptionedButton(ReactiveButton Button, Label Caption);
