/*
 * Turns the state and signals of the arrow model into calls on the view, and runs the looping
 * press animation. Initialize builds one tween per arrow form and then subscribes; from there the
 * model drives everything. A change of visibility shows or hides the forms, while the position and
 * re-parent signals place the arrow and count only while it is visible. Each path ends by
 * refreshing the input blockers, which depend on visibility as well as on the blocked flag.
 */
namespace Game.Features.Tutorial.Arrows;

public sealed class TutorialArrowController(
    TutorialArrowView view, TutorialArrowConfig config, ITutorialArrowModel model, IDisposer disposer)
    : IInitializable
{
    /// <summary>The click effect appears this long before the arrow has arrived.</summary>
    private const float ClickLeadSeconds = 0.1f;

    private Tween _canvasTween = null!;
    private Tween _spriteTween = null!;

    public void Initialize()
    {
        view.CanvasForm.Aim.RingPeakScale = view.SpriteForm.Aim.RingPeakScale = config.AnimationFirstClickSize;
        _canvasTween = BuildPressAnimation(view.CanvasForm, config.CanvasAnimationEndOffsetZ);
        _spriteTween = BuildPressAnimation(view.SpriteForm, config.SpriteAnimationEndOffsetZ);
        // Subscribing delivers the current value at once, and RefreshVisibility pauses both tweens
        // when that is false, so the tweens must exist by now.
        model.IsVisible.Subscribe(RefreshVisibility).AddTo(disposer);
        model.OnPositionArrow.Where(_ => model.IsVisible.Value).Subscribe(_ => Reposition()).AddTo(disposer);
        model.OnReParentArrow.Where(_ => model.IsVisible.Value).Subscribe(_ => ReParent()).AddTo(disposer);
        model.OnToggleInputBlocker.Subscribe(_ => RefreshBlockers()).AddTo(disposer);

        // The view outlives the level, and must not go down with the control that it sits in.
        disposer.OnDisposal(() =>
        {
            view.HideArrows();
            view.IsFallbackInputBlockerActive = view.IsArrowInputBlockerActive = false;
        });
    }

    private void RefreshVisibility(bool isVisible)
    {
        if (isVisible)
        {
            view.ShowArrows(model.Space);
            Press();
            return;
        }

        view.HideArrows();
        _canvasTween.Pause();
        _spriteTween.Pause();
        RefreshBlockers();
    }

    private void Reposition()
    {
        // This becomes the size of the mask's opening. The sprite form takes its mask size,
        // because its configured size is already used up as the scale.
        var size = model.Space switch
        {
            ArrowSpace.Canvas => config.GetSize(model.Space, model.Size),
            ArrowSpace.Sprite => config.GetMaskSize(model.Space, model.Size),
            var other => throw new ArgumentOutOfRangeException(nameof(model.Space), $"ArrowSpace [{other}] is not handled!"),
        };
        view.ShowArrowAt(model.Position, model.Space, size, config.GetScale(model.Space, model.Size));
        Press();
    }

    private void ReParent()
    {
        var (space, size) = (model.Space, model.Size);
        view.ParentCanvasArrowTo(
            model.Parent!, config.GetSize(space, size), config.GetPointSize(space, size), config.GetMaskSize(space, size));
        Press();
    }

    private void Press()
    {
        (model.Space == ArrowSpace.Canvas ? _canvasTween : _spriteTween).Restart();
        RefreshBlockers();
    }

    private void RefreshBlockers()
    {
        // At most one blocker is on: with input blocked, a visible arrow gets the one with the
        // hole and a hidden arrow the full cover; with input free, both are off.
        view.IsFallbackInputBlockerActive = model.IsInputBlocked && !model.IsVisible.Value;
        view.IsArrowInputBlockerActive = model.IsInputBlocked && model.IsVisible.Value;
    }

    private Tween BuildPressAnimation(TutorialArrowView.Arrow form, float degrees)
    {
        var (arrow, click) = (form.ArrowAnimationTarget, form.ArrowPressAnimationTarget);
        var (slow, fast) = (config.MoveSlowDuration, config.MoveFastDuration);
        // With a slow duration of 0.5, the click effect starts at 0.4 while the arrow is still
        // turning. The turn back is the exact opposite of the first, and the fade ends at 0, so
        // each loop starts from the same pose.
        var animation = Tween.Sequence()
            .AppendCallback(() => click.Transform.LocalScale = Vector3.Zero)
            .Append(arrow.TweenLocalRotateBy(Vector3.UnitZ * degrees, slow))
            .Insert(slow - ClickLeadSeconds, FadeTo(1, fast))
            .Insert(slow - ClickLeadSeconds, click.Transform.TweenScale(new Vector3(config.AnimationFirstClickSize), fast))
            .AppendInterval(config.AnimationClickStopTime)
            .Append(arrow.TweenLocalRotateBy(Vector3.UnitZ * -degrees, slow))
            .Join(click.Transform.TweenScale(new Vector3(config.AnimationFadeOffClickSize), slow))
            .Join(FadeTo(0, slow))
            .SetEase(config.Ease)
            .SetUnscaledTime()
            .SetLoops(Tween.Endless, LoopType.Restart)
            .SetLink(view.SceneObject);
        animation.ToDisposable().AddTo(disposer);
        return animation;

        Tween FadeTo(float alpha, float seconds) => Tween.To(() => click.Fade, value => click.Fade = value, alpha, seconds);
    }
}
