/*
 * Clamps progress to [0, 1] and applies the formula of the chosen curve; several Out and InOut
 * curves reuse an In curve, calling back into Evaluate through Mirrored and InThenOut.
 */
namespace Duskwall.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutExpo,
    OutCirc,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack negative while t is below 1.7 / 2.7, about 0.63, and OutBack exceed 1
    /// correspondingly.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>Maps progress in [0, 1]; the ends map to themselves exactly.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    /// <summary>
    /// Each half is squeezed into half the range: InOutQuad at 0.75 takes Mirrored at 0.5, which is
    /// 0.75, and returns (1 + 0.75) / 2 = 0.875.
    /// </summary>
    private static float InThenOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : (1 + Mirrored(easeIn, 2 * t - 1)) / 2;
}
