/*
 * Names the parts of the idle cash pop-up and holds no behaviour. They are all required, so the
 * template must supply each one; IdleCashPopUpController then writes the figures and listens to
 * the buttons.
 */
using Game.Features.RewardedVideo;
using Packages.GUIFramework.Runtime;

namespace Game.Features.IdleProgression;

public sealed class IdleCashPopUpView : PanelView
{
    public required Label TitleText { get; init; }
    public required Label IdleCashText { get; init; }
    public required Label IdleWaveProgressionText { get; init; }
    public required Label IdleTimeText { get; init; }
    public required Label MaxIdleTimeText { get; init; }
    public required ReactiveButton ContinueButton { get; init; }
    public required RewardedVideoButtonView RewardedVideoButtonView { get; init; }
    public required ProgressSlider ProgressBar { get; init; }
}
