namespace Game.Features.SpeechBubbles;

/// <summary>
/// Grows a bubble out of the tip of its tail each time it is shown, for bubbles that no view animates. Only the size changes:
/// the bubble's transparency stays with its view.
/// </summary>
public sealed class GrowOnShow : Component
{
    private Tween? _tween;

    /// <summary>The node that scales about the tip of the tail.</summary>
    public required Transform Content { get; init; }

    public float Seconds { get; init; } = 0.3f;

    protected override void OnEnable()
    {
        _tween?.Kill();
        Content.LocalScale = Vector3.Zero;
        _tween = Content.TweenScale(Vector3.One, Seconds).SetEase(Ease.OutBack);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        Content.LocalScale = Vector3.One;
    }
}
