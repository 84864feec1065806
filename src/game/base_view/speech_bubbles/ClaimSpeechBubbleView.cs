using Packages.GUIFramework.Runtime;

namespace Game.Features.SpeechBubbles;

/// <summary>A speech bubble in the world that is one button.</summary>
public sealed class ClaimSpeechBubbleView : Component, IDisposable
{
    private const float PopInDelay = 0.4f;

    private Tween? _tween;

    public required ReactiveButton Button { get; init; }
    public required RectTransform TutorialArrowAnchor { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Transform ScaledContentContainer { get; init; }
    public required Image Icon { get; init; }
    public float FadeDuration { get; init; } = 0.15f;
    public float ScaleDuration { get; init; } = 0.3f;

    /// <summary>The size from which the bubble pops in.</summary>
    public float StartScale { get; init; } = 0.4f;

    public Sprite ButtonImage
    {
        set => Icon.Sprite = value;
    }

    /// <summary>Shows the bubble with a pop, or takes it away.</summary>
    public bool IsEnabled
    {
        set
        {
            _tween?.Kill();
            SetActive(value);
            if (value)
            {
                PopIn();
            }
        }
    }

    /// <summary>An invisible bubble lets taps through to what lies behind it.</summary>
    public bool IsVisible
    {
        set
        {
            CanvasGroup.Alpha = value ? 1 : 0;
            CanvasGroup.BlocksPointer = value;
        }
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void Dispose() => SceneObject.Destroy();

    protected override void OnDestroy() => _tween?.Kill();

    private void PopIn()
    {
        CanvasGroup.Alpha = 0;
        ScaledContentContainer.LocalScale = new Vector3(StartScale);
        _tween = Tween.Sequence()
            .AppendInterval(PopInDelay)
            .Append(CanvasGroup.TweenAlpha(1, FadeDuration))
            .Join(ScaledContentContainer.TweenScale(Vector3.One, ScaleDuration).SetEase(Ease.OutBack));
    }
}
