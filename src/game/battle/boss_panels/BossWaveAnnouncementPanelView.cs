/*
 * Plays the boss warning as one tween sequence followed by a fade of the red tint. Show resets the
 * elements and starts the sequence, whose completion calls FadeOut. FadeOut raises
 * OnFadeOutStarted at once and OnAnimationFinished when the tint is gone, and the controller
 * relies on both to bring back what it hid.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Waves;

/// <summary>Warning stripes scroll, the borders blink and a title crosses the screen, which then flushes red.</summary>
public sealed class BossWaveAnnouncementPanelView : PanelView
{
    private const float FadeInDuration = 0.2f;
    private const float WarningFadeDuration = 1;
    private const float AnimationDuration = 2;
    private const float RedOverlayDuration = 0.3f;
    private const float FadeOutDuration = 0.5f;
    /// <summary>
    /// The UvRect X that the top stripes reach at the end of the scroll; the bottom ones reach -4.
    /// </summary>
    private const float WarningAmplitude = 4;
    private const float BlinkingMinimum = 0.25f;
    private const float BlinkingMaximum = 1;
    private const int BlinkingCount = 6;

    /// <summary>The title's place in screen widths: it rushes in, lingers in the middle and rushes out.</summary>
    private static readonly AnimationCurve TextAnimationCurve = new(
        new Keyframe(0, 1, 0, -10),
        new Keyframe(0.2f, 0.03f, -0.1f, -0.1f),
        new Keyframe(0.82f, -0.03f, -0.1f, -0.1f),
        new Keyframe(1, -1, -10, 0));

    private readonly Subject<Unit> _onAnimationFinished = new();
    private readonly Subject<Unit> _onFadeOutStarted = new();
    /// <summary>
    /// First the main sequence, then the tint's fade, so that one Kill stops whichever is running.
    /// </summary>
    private Tween? _showing;

    public required RectTransform TextMessage { get; init; }

    public required CanvasGroup PanelCanvasGroup { get; init; }

    /// <summary>Outside the panel's group, which is already gone when the tint fades.</summary>
    public required CanvasGroup RedTintCanvasGroup { get; init; }

    /// <summary>A disc that covers the screen at a scale of 1.</summary>
    public required Transform RedOverlay { get; init; }

    public required CanvasGroup MessageContainer { get; init; }

    public required CanvasGroup Borders { get; init; }

    public required TiledImage TopWarning { get; init; }

    public required TiledImage BottomWarning { get; init; }

    public IObservable<Unit> OnAnimationFinished => _onAnimationFinished;

    public IObservable<Unit> OnFadeOutStarted => _onFadeOutStarted;

    /// <summary>
    /// In seconds: the panel fades in until 0.2, then the stripes scroll for 2.3 while the title
    /// and the blinking take 2. The red disc grows from 2.2 to 2.5, and FadeOut adds 0.5, which
    /// makes 3 in all.
    /// </summary>
    public void Show()
    {
        _showing?.Kill();
        // Kept out of Reset, because FadeOut calls Reset while the disc must stay at full size.
        SetRedFill(0);
        Reset();

        // Each loop lasts 2 / 6 of a second, so the blinking ends together with the title. Yoyo
        // reverses every second loop, which gives three rises and three falls.
        var blinking = Tween.Value(BlinkingMinimum, BlinkingMaximum, AnimationDuration / BlinkingCount, alpha => Borders.Alpha = alpha)
            .SetLoops(BlinkingCount, LoopType.Yoyo)
            .SetEase(Ease.InOutQuad);
        _showing = Tween.Sequence()
            .Append(PanelCanvasGroup.TweenAlpha(1, FadeInDuration))
            .AppendCallback(() => MessageContainer.Alpha = 1)
            .Append(Tween.Value(0f, WarningAmplitude, AnimationDuration + RedOverlayDuration, ScrollWarnings).SetEase(Ease.Linear))
            .Join(Tween.Value(0f, 1f, WarningFadeDuration, SetWarningAlpha))
            .Join(blinking)
            .Join(Tween.Value(0f, 1f, AnimationDuration, MoveTitle).SetEase(Ease.Linear))
            .Insert(FadeInDuration + AnimationDuration, Tween.Value(0f, 1f, RedOverlayDuration, SetRedFill))
            .OnComplete(FadeOut);
    }

    protected override void OnDisable() => _showing?.Kill();

    private void FadeOut()
    {
        // The panel vanishes in one step behind the full disc, whose tint is still at alpha 1 and
        // can now fade by itself.
        Reset();
        _onFadeOutStarted.OnNext(Unit.Default);
        _showing = RedTintCanvasGroup.TweenAlpha(0, FadeOutDuration).OnComplete(() => _onAnimationFinished.OnNext(Unit.Default));
    }

    private void Reset()
    {
        // Full alpha shows nothing at the start of a showing, since the disc then has a scale of
        // 0.
        RedTintCanvasGroup.Alpha = 1;
        PanelCanvasGroup.Alpha = MessageContainer.Alpha = Borders.Alpha = 0;
        MoveTitle(0);
        SetWarningAlpha(0);
    }

    /// <summary>
    /// On a panel 1000 wide the title starts at 1000, drifts from 30 to -30 between 20% and 82% of
    /// the time, and ends at -1000.
    /// </summary>
    private void MoveTitle(float progress) =>
        TextMessage.AnchoredPosition = new Vector2(TextAnimationCurve.Evaluate(progress) * RectTransform.Rect.Width, 0);

    private void SetWarningAlpha(float alpha) => TopWarning.Alpha = BottomWarning.Alpha = alpha;

    /// <summary>
    /// The opposite signs make the two bands run against each other. Only X changes, so the tiling
    /// stays as the template set it.
    /// </summary>
    private void ScrollWarnings(float offset)
    {
        TopWarning.UvRect = TopWarning.UvRect with { X = offset };
        BottomWarning.UvRect = BottomWarning.UvRect with { X = -offset };
    }

    private void SetRedFill(float fill) => RedOverlay.LocalScale = new Vector3(fill);
}
