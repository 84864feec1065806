using Packages.GUIFramework.Runtime;

namespace Game.Features.Buttons;

public sealed record ButtonAnimationConfig(float PointerDownDuration, Ease PointerDownEase, float PointerUpDuration, Ease PointerUpEase)
    : IValidatedConfig
{
    private static readonly EngineLocal<ButtonAnimationConfig> Loaded =
        new(() => Content.LoadConfig<ButtonAnimationConfig>("button_animation"));

    public static ButtonAnimationConfig Default => Loaded.Value;

    // After a quick tap both tweens run, and the one that ends last decides where the button stays.
    public IEnumerable<string> FindProblems() =>
        PointerDownDuration <= PointerUpDuration ? [] : [$"{nameof(PointerDownDuration)} must not exceed {nameof(PointerUpDuration)}."];
}

/// <summary>Sinks a pressed button into its bevel, and greys it while it is not interactable.</summary>
public sealed class ButtonAnimationComponent : Component
{
    private Color _interactableButtonColor;
    private Color _interactableBevelColor;
    private Color _interactableTextColor;
    private bool _isSunk;

    public ButtonAnimationConfig Config { get; init; } = ButtonAnimationConfig.Default;

    public required ReactiveButton ReactiveButton { get; init; }

    /// <summary>The stretched rectangle whose top edge comes down.</summary>
    public required RectTransform ButtonRectTransform { get; init; }

    /// <summary>The face. Its lower anchor is the height of the bevel.</summary>
    public required Image BackgroundImage { get; init; }

    public required Image BackgroundBevel { get; init; }

    public CanvasGroup? ContentCanvasGroup { get; init; }

    public IReadOnlyList<Label> InteractableTexts { get; init; } = [];

    /// <summary>Each of the not-interactable settings is applied only if it is given.</summary>
    public Color? NotInteractableButtonColor { get; init; }

    public Color? NotInteractableBevelColor { get; init; }

    public Color? NotInteractableTextColor { get; init; }

    public float? NotInteractableCanvasGroupAlpha { get; init; }

    protected override void Start()
    {
        _interactableButtonColor = BackgroundImage.Color;
        _interactableBevelColor = BackgroundBevel.Color;
        _interactableTextColor = InteractableTexts is [var first, ..] ? first.Color : Color.White;
        Own(ReactiveButton.IsInteractable.Subscribe(ShowInteractable));

        var bevelHeight = BackgroundImage.RectTransform.AnchorMin.Y;
        var top = ButtonRectTransform.AnchorMax.Y;
        var press = CreateTween(0, 1, Config.PointerDownDuration, Config.PointerDownEase);
        var release = CreateTween(1, 0, Config.PointerUpDuration, Config.PointerUpEase);

        Own(ReactiveButton.OnPointerDownAsObservable().Subscribe(_ =>
        {
            _isSunk = true;
            press.Restart();
        }));

        // A button may stop being interactable while it is held, when buying runs out of cash; it must still come up.
        var releases = ReactiveButton.OnPointerUpAsObservable().Merge(ReactiveButton.OnPointerUpNonInteractableAsObservable());
        Own(releases.Where(_ => _isSunk).Subscribe(_ =>
        {
            _isSunk = false;
            release.Restart();
        }));

        Tween CreateTween(float from, float to, float duration, Ease ease) =>
            Tween.Value(from, to, duration, Sink).SetEase(ease).SetAutoKill(false).SetUnscaledTime().SetLink(SceneObject).Pause();

        void Sink(float depth)
        {
            ButtonRectTransform.AnchorMax = ButtonRectTransform.AnchorMax with { Y = top - bevelHeight * depth };
            BackgroundImage.RectTransform.AnchorMin = BackgroundImage.RectTransform.AnchorMin with { Y = bevelHeight * (1 - depth) };
        }
    }

    private void ShowInteractable(bool interactable)
    {
        if (NotInteractableButtonColor is { } buttonColor)
        {
            BackgroundImage.Color = interactable ? _interactableButtonColor : buttonColor;
        }

        if (NotInteractableBevelColor is { } bevelColor)
        {
            BackgroundBevel.Color = interactable ? _interactableBevelColor : bevelColor;
        }

        if (NotInteractableTextColor is { } textColor)
        {
            InteractableTexts.ForEach(text => text.Color = interactable ? _interactableTextColor : textColor);
        }

        if (NotInteractableCanvasGroupAlpha is { } alpha)
        {
            ContentCanvasGroup?.Alpha = interactable ? 1 : alpha;
        }
    }
}
