/*
 * Builds one sequence at start, in which the target grows from nothing, turns and shrinks back,
 * while CreateLoop in the base class supplies the looping and the restart.
 */
namespace Game.Features.Animation.TweenAnimations;

/// <summary>A twinkle: grows while it turns, shrinks away, and waits.</summary>
public sealed class BlinkRotateTweenView : LoopingTweenView
{
    public required Transform Target { get; init; }

    public float InitialDelay { get; init; }

    public float ScaleFactor { get; init; } = 1;

    public float ScaleUpDuration { get; init; } = 0.4f;

    public float ScaleOutDuration { get; init; } = 0.3f;

    public Vector3 Rotation { get; init; } = new(0, 0, 90);

    public float RotationDuration { get; init; } = 0.4f;

    public float EndDelay { get; init; }

    /// <summary>
    /// Join runs the turn beside the growth, so with the defaults a round lasts 0.01 + 0.4 + 0.3 =
    /// 0.71 seconds.
    /// </summary>
    protected override void Start() => CreateLoop()
        .Append(Target.TweenScale(0, Instant))
        .AppendInterval(InitialDelay)
        .Append(Target.TweenScale(ScaleFactor, ScaleUpDuration))
        .Join(Target.TweenLocalRotate(Rotation, RotationDuration))
        .Append(Target.TweenScale(0, ScaleOutDuration))
        .AppendInterval(EndDelay);
}
