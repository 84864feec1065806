namespace Services.Platform;

public interface IRandomNumberService : IRandom;

public sealed class RandomNumberService : IRandomNumberService
{
    public int Range(int minInclusive, int maxExclusive) => GameRandom.Range(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => GameRandom.Range(minInclusive, maxInclusive);

    public double Range(double minInclusive, double maxInclusive) => Range((float)minInclusive, (float)maxInclusive);
}
