/*
 * Drives one tween sequence that is built on the first play and kept for later ones.
 * PlayTransition stores the callback, builds the sequence if none is active, and starts it with
 * its sound unless it is already playing. SkipTransition only pauses, so the completion step that
 * calls back is not reached.
 */
using Packages.GUIFramework.Runtime;
using Services.Audio;

namespace Game.Features.Animation.PanelTransitions;

/// <summary>Slides and fades a panel's content, whatever the time scale. Opening and closing each need their own instance.</summary>
public sealed class SlideContentPanelTransitionComponent : PanelTransitionComponent
{
    private Tween? _tween;
    private Action? _callback;

    public required Transform ContentContainer { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public Vector3 StartPosition { get; init; }

    public Vector3 EndPosition { get; init; }

    public Ease MoveEase { get; init; } = Ease.OutQuad;

    public required float StartAlpha { get; init; }

    public required float EndAlpha { get; init; }

    public Ease AlphaEase { get; init; } = Ease.OutQuad;

    public required float TweenDuration { get; init; }

    public float TweenEndCallBackDelay { get; init; }

    public SoundEffectId SoundId { get; init; }

    public override void PlayTransition(Action? callBack = null)
    {
        // The kept sequence reads this field when it completes. A second call during play
        // therefore replaces the callback without restarting the slide or the sound.
        _callback = callBack;
        if (_tween is not { IsActive: true })
        {
            _tween = CreateTween();
        }

        if (!_tween.IsPlaying)
        {
            _tween.Restart();
            SoundEffectService.Play(SoundId);
        }
    }

    public override void SkipTransition() => _tween?.Pause();

    private Sequence CreateTween()
    {
        ContentContainer.LocalPosition = StartPosition;
        CanvasGroup.Alpha = StartAlpha;
        // Move and fade run side by side and the delay follows: a duration of 0.3 and a delay of
        // 0.1 call back after 0.4 seconds. SetAutoKill(false) is what lets a finished sequence be
        // restarted.
        return Tween.Sequence()
            .Append(ContentContainer.TweenLocalMove(EndPosition, TweenDuration).SetEase(MoveEase))
            .Join(CanvasGroup.TweenAlpha(EndAlpha, TweenDuration).SetEase(AlphaEase))
            .AppendInterval(TweenEndCallBackDelay)
            .OnComplete(() => _callback?.Invoke())
            .SetUnscaledTime()
            .SetAutoKill(false)
            .SetLink(SceneObject)
            .Pause();
    }
}
