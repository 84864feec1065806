using Packages.GUIFramework.Runtime;

namespace Game.Features.Tutorial.Dialogs;

public sealed class DialogView : Component
{
    public required IButton ContinueButton { get; init; }
    public required Graphic Background { get; init; }
    public required CanvasGroup TextBubbleCanvasGroup { get; init; }
    public required Label TextLabel { get; init; }
    public required Image Character { get; init; }

    /// <summary>The card and the speaker, which move together.</summary>
    public required RectTransform Box { get; init; }

    /// <summary>How far the box rises to stand above the facility panel, which fills the lower half of the screen.</summary>
    public required float PanelClearance { get; init; }

    /// <summary>The speaker's size above the panel, where the room up to the top of the screen is shorter.</summary>
    public required Vector2 PortraitSizeAbovePanel { get; init; }

    /// <summary>
    /// How much higher, as a share of the screen's height, the focused building is shown while the box stands above the panel.
    /// </summary>
    public required float FocusRaiseAbovePanel { get; init; }

    private Vector2? _portraitSize;

    public bool IsAbovePanel
    {
        set
        {
            var portrait = Character.RectTransform;
            _portraitSize ??= portrait.Size;
            Box.AnchoredPosition = new Vector2(0, value ? PanelClearance : 0);
            portrait.Size = value ? PortraitSizeAbovePanel : _portraitSize.Value;
        }
    }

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
