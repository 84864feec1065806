/*
 * Random source that callers can pass in place of GameRandom.
 */
namespace Utility;

public interface IRandom
{
    int Range(int minInclusive, int maxExclusive);

    float Range(float minInclusive, float maxInclusive);

    double Range(double minInclusive, double maxInclusive);
}
