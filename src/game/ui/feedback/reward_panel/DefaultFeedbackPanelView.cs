/*
 * Holds the widgets of the reward panel, with the title and the continue hint in a base view and
 * the reward's own widgets in the derived one.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Feedback.Visuals;

public class FeedbackPanelView : PanelView
{
    public required Label TitleText { get; init; }

    public required Label ContinueText { get; init; }
}

public sealed class DefaultFeedbackPanelView : FeedbackPanelView
{
    public required Label YouReceivedText { get; init; }

    public required Label RewardsListText { get; init; }

    public required Image IconImage { get; init; }
}
