/*
 * Holds the skip popup's countdown label and video button, and lets the controller set the time.
 */
using Game.Features.RewardedVideo;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Durations;

public sealed class DurationSkipPopupPanelView : PanelView
{
    public required Label TimeLeftText { get; init; }
    public required RewardedVideoButtonView VideoButton { get; init; }

    public string DurationTimeLeft
    {
        set => TimeLeftText.Text = value;
    }
}
