namespace Game.Art;

/// <summary>The smoke, dust and light that keep the base alive.</summary>
public static class WorldEffects
{
    private static readonly ParticleStyle SmokeStyle = new()
    {
        Rate = 2.6f,
        Lifetime = (2.4f, 3.2f),
        Speed = (2.6f, 3.4f),
        Spread = (0, 12),
        Drag = 0.35f,
        Wind = new Vector3(1.3f, 0, 0.2f),
        Size = (1.7f, 2.3f),
        Growth = 2.6f,
        Spin = (-25, 25),
        Shape = Shape.Puff,
        Color = Color.Rgb(0xF4E8E4, 0.7f),
        FadeFrom = 0.2f,
    };

    private static readonly ParticleStyle FlameStyle = new()
    {
        Rate = 9,
        Lifetime = (0.5f, 0.8f),
        Speed = (2, 3.4f),
        Spread = (0, 14),
        Size = (1.8f, 2.4f),
        Growth = 0.3f,
        Additive = true,
        Color = Color.Rgb(0xFF9A3A),
    };

    // Thick at once, for the building to appear in, and thin within a second, so that the new building is soon seen.
    private static readonly ParticleStyle DustStyle = new()
    {
        Burst = 26,
        Lifetime = (0.8f, 1.3f),
        Area = new Vector3(16, 3, 16),
        Speed = (7, 13),
        Spread = (50, 90),
        Drag = 2.2f,
        Gravity = -2,
        Size = (5, 8),
        Growth = 1.6f,
        Spin = (-50, 50),
        Shape = Shape.Puff,
        Color = Color.Rgb(0xF6E2BE, 0.9f),
        FadeFrom = 0.12f,
    };

    private static readonly ParticleStyle SiteDustStyle = DustStyle with
    {
        Burst = 12,
        Area = new Vector3(6, 1.5f, 6),
        Speed = (3, 6),
        Size = (2.6f, 4),
    };

    public static SceneObject Smoke(Vector3 position) => Looping("Smoke", SmokeStyle, position);

    public static SceneObject Flames(Vector3 position) => Looping("Flames", FlameStyle, position);

    /// <summary>The cloud in which a finished building appears.</summary>
    public static ParticleSystem BuildingDust() => new(DustStyle);

    /// <summary>The puff in which scaffolding goes up or comes down on a site the size of a turret.</summary>
    public static ParticleSystem SiteDust() => new(SiteDustStyle);

    /// <summary>The glow around a lamp.</summary>
    public static SceneObject Halo(Vector3 position, float size, Color color) =>
        new SceneObject("Halo")
            .With(new Billboard(Shape.Glow) { Size = new Vector2(size), Color = color.WithAlpha(0.65f), Additive = true })
            .At(position);

    private static SceneObject Looping(string name, ParticleStyle style, Vector3 position) =>
        new SceneObject(name) { new ParticleSystem(style) { Looping = true, PlayOnEnable = true } }.At(position);
}
