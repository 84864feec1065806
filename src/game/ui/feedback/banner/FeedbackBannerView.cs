/*
 * Shows a text on a strip that fades in, waits and fades out. Initialize must run before Show,
 * since it builds the one tween that Show replays.
 */
namespace Game.Features.Feedback.Banner;

public sealed class FeedbackBannerView : Component
{
    private const float DurationSeconds = 0.3f;
    private const float VisibleDurationSeconds = 1;

    private Tween _bannerTween = null!;

    public required Label Text { get; init; }

    public required CanvasGroup PanelCanvasGroup { get; init; }

    public void Initialize()
    {
        SetShown(false);
        // Auto-kill is off so the sequence can be replayed. One run takes 0.3 + 1 + 0.3 = 1.6
        // seconds.
        _bannerTween = Tween.Sequence()
            .AppendCallback(() => SetShown(true))
            .Append(PanelCanvasGroup.TweenAlpha(1, DurationSeconds))
            .AppendInterval(VisibleDurationSeconds)
            .Append(PanelCanvasGroup.TweenAlpha(0, DurationSeconds))
            .OnComplete(() => SetShown(false))
            .SetAutoKill(false)
            .SetLink(SceneObject)
            .Pause();
    }

    public void Show(string text)
    {
        Text.Text = text;
        // A second text during a run replaces the first and starts the fade again from zero.
        _bannerTween.Restart();
    }

    private void SetShown(bool shown)
    {
        PanelCanvasGroup.Alpha = 0;
        SetActive(shown);
    }
}
