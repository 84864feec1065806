/*
 * Runs one endless sequence that resets the cloud, unseen and without its shadow, to the start
 * point, waits, and then moves it to the end point while its alpha rises and falls.
 */
namespace Game.Features.Animation.TweenAnimations;

/// <summary>Drifts a cloud from one point to another, over and over. The cloud's parent must lie at the world's origin.</summary>
public sealed class CloudAnimationView : Component
{
    private const float Instant = 0.01f;

    public required Transform StartPoint { get; init; }

    public required Transform EndPoint { get; init; }

    public required SpriteRenderer Target { get; init; }

    public required SceneObject ShadowParent { get; init; }

    public float StartDelay { get; init; }

    public required float MoveDuration { get; init; }

    public float FadeInDuration { get; init; } = 2;

    public float FadeInEndValue { get; init; } = 1;

    public float FadeOutDuration { get; init; } = 2;

    /// <summary>
    /// Both points are read once, here. The fade-out is inserted at a time counted from the start
    /// of the loop: with no delay, a move of 10 seconds and a fade of 2, it begins at 8.
    /// MoveDuration must exceed the two fades together, or they overlap on the same alpha.
    /// </summary>
    protected override void Start() => Tween.Sequence()
        .AppendCallback(() => ShadowParent.SetActive(false))
        .Append(Fade(0, Instant))
        .Join(Target.Transform.TweenLocalMove(StartPoint.Position, Instant))
        .AppendInterval(StartDelay)
        .AppendCallback(() => ShadowParent.SetActive(true))
        .Append(Fade(FadeInEndValue, FadeInDuration))
        .Join(Target.Transform.TweenLocalMove(EndPoint.Position, MoveDuration).SetEase(Ease.Linear))
        .Insert(StartDelay + MoveDuration - FadeOutDuration, Fade(0, FadeOutDuration))
        .SetLoops(Tween.Endless)
        .SetLink(SceneObject);

    private Tween Fade(float alpha, float duration) =>
        Tween.To(() => Target.Color.A, value => Target.Color = Target.Color.WithAlpha(value), alpha, duration);
}
