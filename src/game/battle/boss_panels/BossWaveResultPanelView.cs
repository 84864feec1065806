namespace Game.Features.Waves;

/// <summary>What the victory and the loss panel share: a title that drops in over a dimmed screen, and out again.</summary>
public abstract class BossWaveResultPanelView : Component
{
    private readonly Subject<Unit> _onAnimationFinished = new();
    private readonly Subject<Unit> _onFadeOutStarted = new();
    private Tween? _showing;

    public required CanvasGroup TextMessage { get; init; }

    /// <summary>The backdrop. The title is not part of it.</summary>
    public required CanvasGroup PanelCanvasGroup { get; init; }

    public float FadeInDuration { get; init; } = 0.25f;

    public float AnimationDuration { get; init; } = 1;

    public float FadeOutDuration { get; init; } = 0.3f;

    public required (float Start, float Middle, float End) TitlePositions { get; init; }

    public IObservable<Unit> OnAnimationFinished => _onAnimationFinished;

    public IObservable<Unit> OnFadeOutStarted => _onFadeOutStarted;

    /// <summary>Starts a showing, in place of any that is running: the backdrop fades in and the title arrives.</summary>
    protected Sequence BringInTitle()
    {
        _showing?.Kill();
        SetTitlePosition(TitlePositions.Start);
        TextMessage.Alpha = 1;
        PanelCanvasGroup.Alpha = 0;

        var sequence = Tween.Sequence()
            .Append(PanelCanvasGroup.TweenAlpha(1, FadeInDuration))
            .Append(Tween.Value(TitlePositions.Start, TitlePositions.Middle, AnimationDuration, SetTitlePosition).SetEase(Ease.OutCubic));
        _showing = sequence;
        return sequence;
    }

    protected void ShowPassingTitle() => BringInTitle()
        .Append(Tween.Value(TitlePositions.Middle, TitlePositions.End, AnimationDuration, SetTitlePosition).SetEase(Ease.InCubic))
        .Join(TextMessage.TweenAlpha(0, AnimationDuration).SetEase(Ease.InCubic))
        .AppendCallback(() => _onFadeOutStarted.OnNext(Unit.Default))
        .Append(PanelCanvasGroup.TweenAlpha(0, FadeOutDuration))
        .OnComplete(() => _onAnimationFinished.OnNext(Unit.Default));

    protected override void OnDisable() => _showing?.Kill();

    private void SetTitlePosition(float y) => TextMessage.RectTransform.AnchoredPosition = new Vector2(0, y);
}
