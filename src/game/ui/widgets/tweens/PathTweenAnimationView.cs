/*
 * Moves the target endlessly along a path through the points, from the start or, with PlayOnStart
 * off, once RecreateTween is called.
 */
namespace Game.Features.Animation.TweenAnimations;

public sealed class PathTweenAnimationView : LoopingTweenView
{
    private Tween? _tween;

    public required Transform Target { get; init; }

    public required IReadOnlyList<Transform> Points { get; init; }

    public required float FullPathDuration { get; init; }

    public PathType PathType { get; init; }

    public bool PlayOnStart { get; init; } = true;

    /// <summary>Starts over along the points as they lie now.</summary>
    public void RecreateTween()
    {
        // Rewinding puts the target back where the old tween began; killing alone would leave it
        // midway.
        _tween?.Rewind();
        _tween?.Kill();
        // These are local positions, so the points should share the target's parent.
        Vector3[] path = [.. Points.Select(point => point.LocalPosition)];
        _tween = CreateLoop().Append(Target.TweenLocalPath(path, FullPathDuration, PathType).SetEase(Ease));
    }

    protected override void Start()
    {
        if (PlayOnStart)
        {
            RecreateTween();
        }
    }
}
