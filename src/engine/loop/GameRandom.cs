namespace Duskwall.Engine.Loop;

/// <summary>The engine's shared random numbers; the host may seed them.</summary>
public static class GameRandom
{
    private static readonly EngineLocal<Random> Source = new(() => GameEngine.Current.Host.RandomSeed is { } seed ? new(seed) : new());

    /// <summary>In [0, 1).</summary>
    public static float Value => Source.Value.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Value.Next(min, max);
}
