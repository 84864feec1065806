namespace Services.Platform;

public interface IRandomNumberService : IRandom;

public sealed class RandomNumberService : IRandomNumberService
{
    // Each of the 2^24 + 1 fractions is exact in a float, so either end comes up as often as any fraction between them.
    private const int FractionSteps = 1 << 24;

    public int Range(int minInclusive, int maxExclusive) => GameRandom.Range(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        var fraction = (float)GameRandom.Range(0, FractionSteps + 1) / FractionSteps;

        // Rounded, min + (max - min) can land beside max: the top fraction gives max itself, and no draw passes an end.
        var value = fraction == 1 ? maxInclusive : minInclusive + (maxInclusive - minInclusive) * fraction;
        return Math.Clamp(value, MathF.Min(minInclusive, maxInclusive), MathF.Max(minInclusive, maxInclusive));
    }

    public double Range(double minInclusive, double maxInclusive) => Range((float)minInclusive, (float)maxInclusive);
}
