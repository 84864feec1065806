using Packages.GUIFramework.Runtime;

namespace Game.Features.SpeechBubbles;

/// <summary>A speech bubble in the world that is one button.</summary>
public sealed class ClaimSpeechBubbleView : Component, IDisposable
{
    private const float PopInDelay = 0.4f;

    private Tween? _tween;
    private bool _isVisible = true;

    /// <summary>How far the pop-in has faded the bubble in; 1 once it is over.</summary>
    private float _popAlpha = 1;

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

    /// <summary>An invisible bubble lets taps through to what lies behind it. A pop-in under way goes on unseen.</summary>
    public bool IsVisible
    {
        set
        {
            _isVisible = value;
            CanvasGroup.BlocksPointer = value;
            ShowAlpha();
        }
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void Dispose() => SceneObject.Destroy();

    protected override void OnDestroy() => _tween?.Kill();

    private void PopIn()
    {
        _popAlpha = 0;
        ShowAlpha();
        ScaledContentContainer.LocalScale = new Vector3(StartScale);
        _tween = Tween.Sequence()
            .AppendInterval(PopInDelay)
            .Append(Tween.Value(0f, 1f, FadeDuration, FadeIn).SetLink(SceneObject))
            .Join(ScaledContentContainer.TweenScale(Vector3.One, ScaleDuration).SetEase(Ease.OutBack));
    }

    private void FadeIn(float alpha)
    {
        _popAlpha = alpha;
        ShowAlpha();
    }

    private void ShowAlpha() => CanvasGroup.Alpha = _isVisible ? _popAlpha : 0;
}
