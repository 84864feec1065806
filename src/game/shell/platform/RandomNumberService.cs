namespace Services.Platform;

public interface IRandomNumberService : IRandom;

public sealed class RandomNumberService : IRandomNumberService
{
    // Each of the 2^24 + 1 fractions is exact in a float, so both ends come up as often as any value between them.
    private const int FractionSteps = 1 << 24;

    public int Range(int minInclusive, int maxExclusive) => GameRandom.Range(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * ((float)GameRandom.Range(0, FractionSteps + 1) / FractionSteps);

    public double Range(double minInclusive, double maxInclusive) => Range((float)minInclusive, (float)maxInclusive);
}
