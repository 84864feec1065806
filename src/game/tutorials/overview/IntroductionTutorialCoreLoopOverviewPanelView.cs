/*
 * Hands the controller the parts it fades in; Boxes are in order of appearance, and Arrows[i - 1]
 * leads to Boxes[i].
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Tutorial.Introduction;

public sealed class IntroductionTutorialCoreLoopOverviewPanelView : PanelView
{
    /// <summary>One between each two boxes.</summary>
    public required IReadOnlyList<Image> Arrows { get; init; }

    public required IReadOnlyList<CanvasGroup> Boxes { get; init; }
    public required CanvasGroup CloseButton { get; init; }
}
