/*
 * Holds the panel's controls and lets the controller set the description without reading the label
 * behind it.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.SavegameSystem;

public sealed class SavegameLoadingErrorPanelView : PanelView
{
    public required IButton ContactUsButton { get; init; }

    public required Label DescriptionLabel { private get; init; }

    public string Description
    {
        set => DescriptionLabel.Text = value;
    }
}
