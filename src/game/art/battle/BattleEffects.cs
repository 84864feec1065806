namespace Game.Art;

/// <summary>How the battle's particles and health bars look.</summary>
public static class BattleEffects
{
    private static readonly Color Gold = Color.Rgb(0xFFC933);

    /// <summary>Aimed along the emitter's up axis, and tinted by the shot.</summary>
    public static ParticleStyle MuzzleFlash { get; } = new()
    {
        Lifetime = (0.07f, 0.15f),
        Speed = (4, 34),
        Spread = (0, 20),
        Drag = 8,
        Size = (2.6f, 5),
        Spin = (-200, 200),
        Shape = Shape.Star,
        Growth = 0.5f,
        Additive = true,
    };

    public static ParticleStyle Impact { get; } = new()
    {
        Lifetime = (0.12f, 0.28f),
        Speed = (8, 20),
        Spread = (0, 110),
        Drag = 5,
        Gravity = 20,
        Size = (0.45f, 0.8f),
        Growth = 0.3f,
        Stretch = 0.035f,
        Shape = Shape.Blob,
        Color = Color.Rgb(0xFFF0B8),
    };

    public static ParticleStyle DeathBurst { get; } = new()
    {
        Lifetime = (0.4f, 0.7f),
        Area = new Vector3(1.2f, 2, 1.2f),
        Speed = (7, 16),
        Spread = (10, 85),
        Drag = 5,
        Gravity = -5,
        Size = (1.4f, 2.6f),
        Growth = 1.35f,
        Spin = (-90, 90),
        FadeFrom = 0.35f,
        Shape = Shape.Puff,
        Color = Color.Rgb(0x8F6FC2, 0.9f),
    };

    public static ParticleStyle Coin { get; } = new()
    {
        Lifetime = 0.95f,
        Speed = (24, 27),
        Spread = (0, 9),
        Gravity = 44,
        Size = 2.3f,
        Spin = (520, 640),
        FadeFrom = 0.75f,
        Mesh = MeshKit.Build(kit =>
        {
            using var glow = kit.Glowing(0.65f);
            kit.Rod(new(0, 0, -0.09f), new(0, 0, 0.09f), 0.5f, Gold.Shaded(0.85f), sides: 10);
            kit.Rod(new(0, 0, -0.11f), new(0, 0, 0.11f), 0.35f, Color.Rgb(0xFFE680), sides: 8);
        }),
    };

    /// <summary>
    /// A near-black outline around a navy trough, whose top lip catches a little light. The fill sits inside the trough with a
    /// margin, so the outline stays visible all round even at full health.
    /// </summary>
    public static Mesh HealthBarFrame { get; } = MeshKit.Build(kit =>
    {
        kit.Panel(new(0, -0.16f, 0.02f), 1.14f, 0.32f, Color.Rgb(0x0E1022));
        kit.Panel(new(0, -0.115f, 0), 1.06f, 0.23f, Color.Rgb(0x2C3560));
        kit.Panel(new(0, 0.075f, -0.01f), 1.06f, 0.04f, Color.Rgb(0x4A5588));
    });

    /// <summary>
    /// One unit wide, centred, and just in front of its frame: the red of health in the HUD, shaded darker at the bottom, with a
    /// bright band along its top edge so that it reads as a rounded bar.
    /// </summary>
    public static Mesh HealthBarFill { get; } = MeshKit.Build(kit =>
    {
        kit.Panel(new(0, -0.085f, -0.05f), 1, 0.17f, Theme.Red);
        kit.Panel(new(0, -0.085f, -0.06f), 1, 0.05f, Color.Rgb(0xB42F3A));
        kit.Panel(new(0, 0.02f, -0.06f), 1, 0.05f, Color.Rgb(0xFF8C88));
    });

    /// <summary>Dust rising from a stretch of wall that is <paramref name="width"/> wide.</summary>
    public static ParticleStyle WallDust(float width) => new()
    {
        Duration = 0.5f,
        Rate = 9,
        Lifetime = (0.6f, 1),
        Area = new Vector3(width, 1, 1),
        Speed = (2, 5),
        Spread = (0, 50),
        Drag = 1.5f,
        Size = (1.3f, 2.2f),
        Growth = 1.8f,
        Spin = (-50, 50),
        FadeFrom = 0.2f,
        Shape = Shape.Puff,
        Color = Color.Rgb(0xF0D9B0, 0.7f),
    };

    public static ParticleStyle WallChips(float width) => new()
    {
        Duration = 0.5f,
        Rate = 8,
        Lifetime = (0.4f, 0.6f),
        Area = new Vector3(width, 1, 1),
        Speed = (8, 14),
        Spread = (0, 40),
        Gravity = 45,
        Size = (0.3f, 0.55f),
        Spin = (-400, 400),
        FadeFrom = 0.8f,
        Shape = Shape.Square,
        Color = Color.Rgb(0x6E5F58),
    };
}
