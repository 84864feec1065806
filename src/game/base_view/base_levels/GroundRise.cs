namespace Game.Features.BaseLevels;

/// <summary>How built things rise out of the ground and sink back into it, alike all over the base.</summary>
public static class GroundRise
{
    public const float RiseSeconds = 0.45f;
    public const float SinkSeconds = 0.4f;

    /// <summary>Waits half a sink before rising, so that what comes grows up as what goes is half down.</summary>
    public const float AfterSinking = SinkSeconds * 0.5f;

    private static readonly Vector3 Flat = new(1, 0.02f, 1);

    /// <summary>Flattens <paramref name="transform"/> and lets it grow to its full height with a slight overshoot.</summary>
    public static Tween Rise(Transform transform, SceneObject owner, float delay = 0)
    {
        transform.LocalScale = Flat;
        return transform.TweenScale(Vector3.One, RiseSeconds).SetDelay(delay).SetEase(Ease.OutBack).SetLink(owner);
    }

    public static Tween Sink(Transform transform, SceneObject owner, Action whenDown) =>
        transform.TweenScale(Flat, SinkSeconds).SetEase(Ease.InQuad).OnComplete(whenDown).SetLink(owner);
}
