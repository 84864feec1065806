using Packages.GUIFramework.Runtime;

namespace Game.Features.Tutorial.Dialogs;

public sealed class DialogView : Component
{
    public required IButton ContinueButton { get; init; }
    public required Graphic Background { get; init; }
    public required CanvasGroup TextBubbleCanvasGroup { get; init; }
    public required Label TextLabel { get; init; }
    public required Image Character { get; init; }

    public string TutorialText
    {
        set => TextLabel.Text = value;
    }

    public Sprite? CharacterSprite
    {
        get => Character.Sprite;
        set => Character.Sprite = value;
    }

    public void SetIsVisible(bool isVisible) => SetActive(isVisible);
}
