/*
 * Carries references to the controls of the instant cash panel; the template must set all of them,
 * and the controller binds the amount and the two buttons.
 */
using Game.Features.RewardedVideo;
using Packages.GUIFramework.Runtime;

namespace Game.Features.InstantCash;

public sealed class InstantCashPanelView : PanelView
{
    public required Label CashAmountText { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required RewardedVideoButtonView RewardedVideoButtonView { get; init; }
    public required ReactiveButton NoButton { get; init; }
    public required Label NoButtonText { get; init; }
}
