/*
 * Small stateless conversions between ratios and percentages, with helpers for clamping, progress
 * and the centre of a set of points.
 */
namespace Utility.Mathematics;

public static class NumberExtensions
{
    public static double AsPercentage(this double value) => value * 100;

    /// <summary>
    /// The size of a reduction: a factor of 0.75 gives 25.
    /// </summary>
    public static double AsNegativePercentage(this double value) => (1 - value) * 100;

    /// <summary>
    /// The size of an increase: a factor of 1.25 gives 25.
    /// </summary>
    public static double AsAdditivePercentage(this double value) => (value - 1) * 100;

    /// <summary>
    /// The reciprocal: 4 gives 0.25, and 0 gives infinity, not an exception.
    /// </summary>
    public static double AsFactor(this double value) => 1 / value;

    /// <summary>When the bounds cross, the minimum wins.</summary>
    public static float Clamp(this float value, float min, float max) => Math.Max(min, Math.Min(max, value));
}

public static class FloatUtility
{
    /// <summary>
    /// Only the upper end is capped. An exponent below 1 lifts early progress: 25 of 100 with
    /// exponent 0.5 gives 0.5.
    /// </summary>
    public static float GetRelativeProgress(double currentValue, double maxValue, float exponent) =>
        (float)Math.Min(Math.Pow(currentValue / maxValue, exponent), 1);
}

public static class VectorUtility
{
    /// <summary>The centre of the box around the positions.</summary>
    public static Vector3 FindCenterPoint(IReadOnlyList<Vector3> positions) => positions.Count == 0
        ? throw new ArgumentException("Can't calculate center point of empty position list!")
        : (positions.Aggregate(Vector3.Min) + positions.Aggregate(Vector3.Max)) / 2;
}
