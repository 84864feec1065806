namespace Duskwall.Engine.Rendering;

/// <summary>
/// The light of the world: one sun, a sky fill and a haze that thickens with the distance from the camera and towards the far
/// edge of the ground, whichever is thicker.
/// </summary>
public sealed record Lighting
{
    private static readonly EngineLocal<Lighting> Local = new(() => new Lighting());

    public static Lighting Current
    {
        get => Local.Value;
        set => Local.Value = value;
    }

    public Vector3 TowardsSun { get; init; } = Vector3.Normalize(new Vector3(-0.72f, 0.57f, -0.39f));

    public Color Sun { get; init; } = new(1.04f, 0.89f, 0.64f);

    public Color Sky { get; init; } = new(0.5f, 0.49f, 0.64f);

    /// <summary>What the ground's colour is multiplied by in full shadow.</summary>
    public Color Shadow { get; init; } = new(0.6f, 0.56f, 0.74f);

    /// <summary>The alpha is the haze's strength at <see cref="HazeEnd"/>.</summary>
    public Color Haze { get; init; } = new(0.58f, 0.47f, 0.72f, 0.6f);

    public float HazeStart { get; init; } = 620;

    public float HazeEnd { get; init; } = 790;

    /// <summary>
    /// On the ground, the haze starts on the line through this point across <see cref="GroundHazeTo"/>, and thickens up to its
    /// full strength at that point, wherever the camera is. Both the same, as by default, for none.
    /// </summary>
    public Vector2 GroundHazeFrom { get; init; }

    /// <inheritdoc cref="GroundHazeFrom"/>
    public Vector2 GroundHazeTo { get; init; }

    /// <summary>The ground haze's origin, and the direction it thickens in divided by the distance to its full strength.</summary>
    public Vector4 GroundHazeGradient
    {
        get
        {
            var span = GroundHazeTo - GroundHazeFrom;
            var length = span.LengthSquared();
            return new Vector4(GroundHazeFrom, length > 0 ? span.X / length : 0, length > 0 ? span.Y / length : 0);
        }
    }
}
