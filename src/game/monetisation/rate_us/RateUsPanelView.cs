/*
 * Adds a reward text and a group of stars to the question panel, each shown or hidden as a whole.
 */
namespace Game.Features.RateUs;

public sealed class RateUsPanelView : QuestionPanelView
{
    public required Label RewardText { get; init; }
    public required SceneObject Stars { get; init; }

    public bool RewardVisible { set => RewardText.SetActive(value); }
    public bool StarsVisible { set => Stars.SetActive(value); }
}
