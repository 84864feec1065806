/*
 * Adds float draws to System.Random; Range scales one draw, so Range(2, 6) turns 0.25 into 3.
 */
namespace Game.GameLoops.Core;

public static class RandomExtensions
{
    /// <summary>The generator's next value in [0, 1).</summary>
    public static float NextFloat(this System.Random random) => random.NextSingle();

    public static float Range(this System.Random random, float min, float max) => min + (max - min) * random.NextFloat();
}
