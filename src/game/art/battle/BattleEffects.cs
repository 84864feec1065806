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
    /// A near-black rounded backing around a navy trough, shaded darker under its top edge as if sunk into the backing. The fill
    /// sits inside the trough with a margin, so the backing stays visible all round even at full health.
    /// </summary>
    public static Mesh HealthBarFrame { get; } = MeshKit.Build(kit =>
    {
        RoundedPanel(kit, new(0, 0, 0.02f), 1.16f, 0.34f, 0.12f, Color.Rgb(0x0E1022));
        RoundedPanel(kit, new(0, 0, 0), 1.06f, 0.24f, 0.07f, Color.Rgb(0x151A33));
        RoundedPanel(kit, new(0, -0.02f, -0.01f), 1.06f, 0.2f, 0.06f, Color.Rgb(0x2C3560));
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

    /// <summary>Where the boss's mark stands from the middle of its bar, left of the bar's end and clear of the fill.</summary>
    public const float BossMarkCentre = -0.69f;

    /// <summary>
    /// The boss's horned skull, as the HUD shows it beside the boss's health, drawn in front of the left end of its bar.
    /// </summary>
    public static Mesh BossHealthBarMark { get; } = MeshKit.Build(kit =>
    {
        var ink = Color.Rgb(0x1B1F38);
        var size = 0.6f;
        Vector3 At(float x, float y, int layer) => new(BossMarkCentre + (x - 64) / 128 * size, (72 - y) / 128 * size, -0.08f - 0.01f * layer);
        void Shape(Color color, int layer, params (float X, float Y)[] points) =>
            Flat(kit, color, [.. points.Select(point => At(point.X, point.Y, layer))]);
        void Oval(Color color, int layer, float x, float y, float radiusX, float radiusY)
        {
            var sides = 20;
            Shape(
                color,
                layer,
                [.. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides))
                    .Select(angle => (x + angle.Sin * radiusX, y - angle.Cos * radiusY))]);
        }

        var horn = Color.Rgb(0xFFF4DF);
        foreach (var side in new[] { -1f, 1f })
        {
            float X(float x) => 64 + side * (x - 64);
            Shape(ink, 0, (X(33), 58), (X(4), 40), (X(6), 2), (X(50), 24));
            Shape(horn, 1, (X(31), 50), (X(12), 36), (X(12), 12), (X(44), 29));
        }

        // The head's outline passes over the horns' roots: a round skull on a narrower jaw.
        var red = Color.Rgb(0xF0483E);
        Oval(ink, 2, 64, 60, 46, 42);
        Shape(ink, 2, (31, 80), (97, 80), (97, 110), (86, 122), (42, 122), (31, 110));
        Oval(red, 3, 64, 60, 41, 37);
        Shape(red, 3, (36, 80), (92, 80), (92, 107), (82, 117), (46, 117), (36, 107));

        // The side in shadow.
        var shadow = Color.Rgb(0xB92F38);
        Shape(shadow, 4, (88, 29), (101, 44), (105, 62), (100, 80), (92, 90), (88, 70));
        Shape(shadow, 4, (80, 117), (92, 107), (92, 86), (84, 90));

        // Angry eyes and a grin of teeth.
        var gold = Color.Rgb(0xFFC933);
        Shape(ink, 5, (32, 51), (63, 67), (55, 83), (40, 81), (31, 71));
        Shape(ink, 5, (96, 51), (65, 67), (73, 83), (88, 81), (97, 71));
        Shape(gold, 6, (37, 57), (57, 68), (52, 77), (42, 76), (36, 69));
        Shape(gold, 6, (91, 57), (71, 68), (76, 77), (86, 76), (92, 69));
        Shape(ink, 5, (42, 92), (86, 92), (86, 112), (42, 112));
        foreach (var x in new[] { 47f, 60, 73 })
        {
            Shape(Color.White, 6, (x, 97), (x + 9, 97), (x + 9, 107), (x, 107));
        }
    });

    /// <summary>An upright rectangle facing -z with its corners rounded, around <paramref name="centre"/>.</summary>
    private static void RoundedPanel(MeshKit kit, Vector3 centre, float width, float height, float radius, Color color)
    {
        const int Steps = 2;
        var corners = new[]
        {
            (X: -1, Y: -1, From: 180f), (X: -1, Y: 1, From: 90f), (X: 1, Y: 1, From: 0f), (X: 1, Y: -1, From: 270f),
        };
        var points = new List<Vector3>();
        foreach (var (x, y, from) in corners)
        {
            var middle = centre + new Vector3(x * (width / 2 - radius), y * (height / 2 - radius), 0);
            for (var step = 0; step <= Steps; step++)
            {
                var (sin, cos) = MathF.SinCos((from + 90 + -90f * step / Steps) * MathF.PI / 180);
                points.Add(middle + new Vector3(cos, sin, 0) * radius);
            }
        }

        Flat(kit, color, [.. points]);
    }

    /// <summary>A flat convex polygon in the plane of the bar, turned to face -z like the bar whatever order its corners come in.</summary>
    private static void Flat(MeshKit kit, Color color, Vector3[] corners)
    {
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }

        if (area > 0)
        {
            Array.Reverse(corners);
        }

        kit.Face(color, corners);
    }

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
