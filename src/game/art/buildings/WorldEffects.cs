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

    // A low wall of dust rolls out from the edges of the footprint, so that the new building stands clear above it.
    private static readonly ParticleStyle BillowStyle = new()
    {
        Burst = 7,
        Lifetime = (0.9f, 1.4f),
        Spread = (80, 90),
        Speed = (7, 12),
        Drag = 2.4f,
        Gravity = -0.8f,
        Size = (3.4f, 5),
        Growth = 2,
        Spin = (-50, 50),
        Shape = Shape.Puff,
        Color = Color.Rgb(0xF6E2BE, 0.9f),
        FadeFrom = 0.25f,
    };

    // A thin puff rises through the footprint as the building comes up in it, and is gone before the building has settled.
    private static readonly ParticleStyle VeilStyle = new()
    {
        Burst = 8,
        Lifetime = (0.35f, 0.55f),
        Area = new Vector3(12, 1, 12),
        Spread = (0, 50),
        Speed = (6, 10),
        Drag = 2.5f,
        Gravity = -2,
        Size = (4.5f, 6.5f),
        Growth = 1.5f,
        Spin = (-50, 50),
        Shape = Shape.Puff,
        Color = Color.Rgb(0xF6E2BE, 0.65f),
        FadeFrom = 0,
    };

    private static readonly ParticleStyle SiteDustStyle = new()
    {
        Burst = 12,
        Lifetime = (0.8f, 1.3f),
        Area = new Vector3(6, 1.5f, 6),
        Speed = (3, 6),
        Spread = (50, 90),
        Drag = 2.2f,
        Gravity = -2,
        Size = (2.6f, 4),
        Growth = 1.6f,
        Spin = (-50, 50),
        Shape = Shape.Puff,
        Color = Color.Rgb(0xF6E2BE, 0.9f),
        FadeFrom = 0.12f,
    };

    public static SceneObject Smoke(Vector3 position) => Looping("Smoke", SmokeStyle, position);

    public static SceneObject Flames(Vector3 position) => Looping("Flames", FlameStyle, position);

    /// <summary>
    /// The dust in which a building the size of a plot goes up, to stand on the ground at the plot's middle. Playing the system on
    /// the returned object plays the whole of it.
    /// </summary>
    public static SceneObject BuildingDust()
    {
        const float edge = 8, length = 18, depth = 2.5f, height = 0.8f;
        SceneObject Billow(float x, float z, Vector3 area) =>
            new SceneObject("Billow") { new ParticleSystem(BillowStyle with { Area = area }) }.At(new Vector3(x, height, z));

        return new SceneObject("Dust")
        {
            new ParticleSystem(VeilStyle),
            Billow(0, edge, new Vector3(length, 1, depth)),
            Billow(0, -edge, new Vector3(length, 1, depth)),
            Billow(edge, 0, new Vector3(depth, 1, length)),
            Billow(-edge, 0, new Vector3(depth, 1, length)),
        };
    }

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
