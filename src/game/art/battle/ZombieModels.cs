using Game.GameLoops.Core;

namespace Game.Art;

/// <summary>The zombie and the boss, facing +z, each with a walk and an attack baked into its mesh.</summary>
public static class ZombieModels
{
    public const string Walk = "Walk";
    public const string Attack = "Attack";
    public const float ZombieHeight = 4.8f;

    /// <summary>
    /// The boss's build is stretched as a whole: taller by more than it is broader, so that it towers three zombies high over the
    /// horde without spreading over the whole lane.
    /// </summary>
    public const float BossStretch = 1.22f;

    /// <inheritdoc cref="BossStretch"/>
    public const float BossBulk = 1.1f;

    public const float BossHeight = 12.5f * BossStretch;

    private const int ClipFrames = 36;
    private const float OutlineWidth = 0.2f;

    /// <summary>Zombies walk with the sun behind them; a little light of their own keeps their colour readable.</summary>
    private const float SkinGlow = 0.3f;

    // A skin is a palette of two texels: the element's colour, and white for parts that keep their own.
    private const float SkinTexel = 0.25f;
    private const float PlainTexel = 0.75f;

    private static readonly Color Flesh = Color.White;
    private static readonly Color Rags = new(0.66f, 0.64f, 0.7f);
    private static readonly Color Trousers = Color.Rgb(0x3B3A56);
    private static readonly Color Maw = Color.Rgb(0x2A1626);
    private static readonly Color Bone = Color.Rgb(0xF6EBD0);
    private static readonly Color Eye = Color.Rgb(0xFFF6B8);
    private static readonly Color Outline = Color.Rgb(0x24182E);

    // The boss's plates are a light steel, so that it stands out of the dark of the tunnel as well as against the sand.
    private static readonly Color Armour = Color.Rgb(0x7D88A8);
    private static readonly Color DarkArmour = Color.Rgb(0x545C7C);

    /// <summary>
    /// What the body keeps of its colour low down. In a crowd the dark waists and legs part each bright head and pair of arms
    /// from those of the zombie behind.
    /// </summary>
    private static readonly Color WaistShade = new(0.46f, 0.42f, 0.6f);

    public static Mesh Zombie { get; } = Bake((kit, pose) => BuildZombie(kit, pose, far: false), ZombieHeight);

    /// <summary>
    /// The zombie for a few dozen pixels of screen: the same parts in the same poses and colours, without what nobody sees there or
    /// at all. Its parts have no ends, which lie inside other parts or face the ground, apart from the head's top; and one rim runs
    /// from the waist to the crown instead of one round the body and one round the head.
    /// </summary>
    public static Mesh DistantZombie { get; } = Bake((kit, pose) => BuildZombie(kit, pose, far: true), ZombieHeight);

    public static Mesh Boss { get; } = Bake(
        (kit, pose) =>
        {
            using var size = kit.At(Vector3.Zero, default, new Vector3(BossBulk, BossStretch, BossBulk));
            BuildBoss(kit, pose);
        },
        BossHeight);

    /// <summary>The clip speeds are per unit of walking speed, so that the feet keep pace with the ground.</summary>
    public static IReadOnlyList<AnimationFrameInfo> ZombieClips { get; } = Clips(walkSpeed: 0.25f, attackSpeed: 0.26f);

    public static IReadOnlyList<AnimationFrameInfo> BossClips { get; } = Clips(walkSpeed: 0.16f, attackSpeed: 0.2f);

    /// <summary>Red, green and blue skins, which fit both models.</summary>
    public static Texture[] CreateSkins() => [Skin(Theme.ElementRed), Skin(Theme.ElementGreen), Skin(Theme.ElementBlue)];

    private static Texture Skin(Color element)
    {
        var skin = new Texture(2, 1);
        BitConverter.TryWriteBytes(skin.Pixels, element.Packed);
        BitConverter.TryWriteBytes(skin.Pixels.AsSpan(4), Color.White.Packed);
        return skin;
    }

    private static AnimationFrameInfo[] Clips(float walkSpeed, float attackSpeed) =>
    [
        new(Walk, 0, ClipFrames - 1, ClipFrames) { AnimationSpeed = walkSpeed },
        new(Attack, ClipFrames, 2 * ClipFrames - 1, ClipFrames) { AnimationSpeed = attackSpeed },
    ];

    private static Mesh Bake(Action<MeshKit, Pose> model, float height)
    {
        var phases = Enumerable.Range(0, ClipFrames).Select(frame => MathF.Tau * frame / ClipFrames).ToList();
        var poses = phases.Select(Pose.Walking).Concat(phases.Select(Pose.Clawing));
        Mesh[] meshes = [.. poses.Select(pose => MeshKit.Build(kit => model(kit, pose)))];

        // The colours come from the first pose alone, so it carries the shade.
        meshes[0] = ShadeLowDown(meshes[0], height);
        return BakedAnimation.Bake(meshes);
    }

    /// <summary>Darkens the body from its shoulders down; the eyes keep their glow.</summary>
    private static Mesh ShadeLowDown(Mesh pose, float height)
    {
        MeshVertex Shade(MeshVertex vertex)
        {
            var up = Math.Clamp((vertex.Position.Y / height - 0.2f) / 0.5f, 0, 1);
            var light = Color.Lerp(WaistShade, Color.White, up * up * (3 - 2 * up));
            return vertex.Glow >= 1 ? vertex : vertex with { Color = vertex.Color.Unpack() * light };
        }

        return new Mesh([.. pose.Vertices.Select(Shade)], [.. pose.SubMeshes]);
    }

    private static void BuildZombie(MeshKit kit, Pose pose, bool far)
    {
        using var plain = kit.Uv(PlainTexel);
        using var glow = kit.Glowing(SkinGlow);
        using var hips = kit.At(new Vector3(0, 1.65f + pose.Bob, pose.Lunge), scale: 1.1f);
        foreach (var (side, swing) in pose.Legs)
        {
            using var leg = kit.At(new Vector3(0.42f * side, 0.1f, 0), new Vector3(swing, 0, 0));
            kit.Taper(new(0, -1.6f, 0.14f), new(0.62f, 1.6f, 0.95f), new(0.66f, 0.62f), Trousers, new(0, -0.14f), ends: !far);
        }

        using var skin = kit.Uv(SkinTexel);
        using var torso = kit.At(Vector3.Zero, pose.Torso);
        kit.Taper(Vector3.Zero, new(1.1f, 1.55f, 0.8f), new(1.5f, 1.1f), Rags, ends: !far);
        var waist = Array.ConvertAll(OutlineRing(new(1.1f, 0.8f), 0), kit.Placed);
        if (!far)
        {
            BuildOutline(kit, new(1.1f, 0.8f), new(1.5f, 1.1f), 1.55f);
        }

        foreach (var (side, raise) in pose.Arms)
        {
            using var arm = kit.At(new Vector3(0.9f * side, 1.25f, 0), new Vector3(-raise, 0, 0));
            kit.Box(new(0, -0.7f, 0), new(0.54f, 0.98f, 0.56f), Rags, ends: !far);

            // The forearm's upper end lies inside the sleeve, where nobody sees it, so it has no lid: a horde draws fewer triangles.
            var hand = Solids.Rectangle(new(0, -2.05f, 0), 0.62f, 0.42f);
            kit.Band(Flesh, hand, Solids.Rectangle(new(0, -0.65f, 0), 0.38f, 0.38f));
            kit.Face(Flesh, [.. Enumerable.Reverse(hand)]);
        }

        using var head = kit.At(new Vector3(0, 1.4f, 0.25f), pose.Head);
        kit.Box(Vector3.Zero, new(1.6f, 1.55f, 1.45f), Flesh, bevel: 0.25f, ends: !far, lid: true);
        BuildFace(kit, pose);
        if (!far)
        {
            BuildOutline(kit, new(1.6f, 1.45f), new(1.6f, 1.45f), 1.55f);
            return;
        }

        // Each ring follows its own part through the poses.
        var crown = Array.ConvertAll(OutlineRing(new(1.6f, 1.45f), 1.55f), kit.Placed);
        using var model = kit.Unplaced();
        BuildOutline(kit, waist, crown);
    }

    /// <summary>
    /// A dark rim around a part standing on its origin, so that it stands out against the crowd behind it. Only the walls of the
    /// hull ever show, so it has no ends.
    /// </summary>
    private static void BuildOutline(MeshKit kit, Vector2 bottom, Vector2 top, float height) =>
        BuildOutline(kit, OutlineRing(bottom, 0), OutlineRing(top, height));

    private static void BuildOutline(MeshKit kit, Vector3[] lower, Vector3[] upper)
    {
        using var plain = kit.Uv(PlainTexel);
        using var flat = kit.Glowing();
        using var inside = kit.InsideOut();
        kit.Band(Outline, lower, upper);
    }

    /// <summary>The rim's ring around a part's end of that size, at that height, a little beyond the end.</summary>
    private static Vector3[] OutlineRing(Vector2 size, float height)
    {
        var beyond = height > 0 ? OutlineWidth : -OutlineWidth;
        return Solids.Rectangle(new(0, height + beyond, 0), size.X + 2 * OutlineWidth, size.Y + 2 * OutlineWidth);
    }

    private static void BuildFace(MeshKit kit, Pose pose)
    {
        // Panels face -z, so the face is drawn turned about.
        using var plain = kit.Uv(PlainTexel);
        using var front = kit.At(0, 0, 0.74f, yaw: 180);
        kit.Panel(new(0, 0.5f - pose.Gape, 0), 0.95f, pose.Gape, Maw);
        kit.Panel(new(0.15f, 0.34f, -0.02f), 0.22f, 0.16f, Bone);
        kit.Panel(new(-0.38f, 0.64f, 0), 0.62f, 0.6f, Maw);
        kit.Panel(new(0.4f, 0.7f, 0), 0.52f, 0.46f, Maw);
        using var glow = kit.Glowing();
        kit.Panel(new(-0.38f, 0.72f, -0.02f), 0.44f, 0.42f, Eye);
        kit.Panel(new(0.4f, 0.77f, -0.02f), 0.34f, 0.3f, Eye);
    }

    private static void BuildBoss(MeshKit kit, Pose pose)
    {
        using var plain = kit.Uv(PlainTexel);
        using var glow = kit.Glowing(SkinGlow);
        using var hips = kit.At(new Vector3(0, 4 + pose.Bob * 2, pose.Lunge * 2));
        kit.Box(new(0, -0.6f, 0), new(4.6f, 1.4f, 3.1f), DarkArmour, bevel: 0.3f);
        foreach (var (side, swing) in pose.Legs)
        {
            using var leg = kit.At(new Vector3(1.45f * side, 0, 0), new Vector3(swing * 0.75f, 0, 0));
            kit.Taper(new(0, -2.8f, 0), new(1.6f, 2.8f, 1.7f), new(2.1f, 2.2f), Trousers);
            kit.Taper(new(0, -4, 0.35f), new(2.2f, 1.5f, 3), new(1.9f, 2), Armour, new(0, -0.35f));
        }

        using var torso = kit.At(Vector3.Zero, pose.Torso * 0.7f);
        using (kit.Uv(SkinTexel))
        {
            kit.Taper(new(0, 0.6f, 0), new(4.2f, 5.2f, 2.9f), new(7, 4.2f), Flesh);
        }

        kit.Taper(new(0, 1.2f, 1.45f), new(2.4f, 2.6f, 0.9f), new(3.8f, 1), Armour, new(0, 0.35f));
        for (var spine = -1; spine <= 1; spine++)
        {
            kit.Rod(new(spine * 1.4f, 5.2f, -1.2f), new(spine * 2.1f, 8.2f - Math.Abs(spine) * 0.6f, -2.6f), 0.6f, Bone, endRadius: 0);
        }

        foreach (var (side, raise) in pose.Arms)
        {
            using var shoulder = kit.At(new Vector3(4.1f * side, 4.7f, 0));
            BuildBossArm(kit, side, raise);
        }

        using var head = kit.At(new Vector3(0, 5.2f, 1.3f), pose.Head * 0.7f, scale: 1.9f);
        BuildBossHead(kit, pose);
    }

    private static void BuildBossArm(MeshKit kit, float side, float raise)
    {
        using (kit.At(Vector3.Zero, new Vector3(0, 0, -18 * side)))
        {
            kit.RoundedBox(new(0, -0.2f, 0), new(3.2f, 2, 3.6f), Armour, bevel: 0.7f);
            kit.Cone(new(0.2f * side, 1.7f, 0), 0.65f, 1.7f, Bone, sides: 5);
        }

        // Its fists are too heavy to hold out.
        using var arm = kit.At(Vector3.Zero, new Vector3(-(raise - 50) * 1.25f, 0, 6 * side));
        kit.Box(new(0, -4.4f, 0), new(2.3f, 1.3f, 2.3f), DarkArmour);
        using var skin = kit.Uv(SkinTexel);
        kit.Taper(new(0, -3.2f, 0), new(1.7f, 3.4f, 1.7f), new(2.2f, 2.2f), Rags);
        kit.RoundedBox(new(0, -6.6f, 0), new(2.7f, 2.3f, 2.7f), Flesh, bevel: 0.45f);
    }

    private static void BuildBossHead(MeshKit kit, Pose pose)
    {
        using (kit.Uv(SkinTexel))
        {
            kit.Box(Vector3.Zero, new(1.6f, 1.3f, 1.45f), Flesh);
        }

        kit.Box(new(0, 1.22f, 0), new(1.8f, 0.6f, 1.65f), DarkArmour, bevel: 0.28f);
        foreach (var side in (float[])[-1, 1])
        {
            kit.Rod(new(0.75f * side, 1.4f, 0.2f), new(1.35f * side, 2.3f, 0.5f), 0.25f, Bone, endRadius: 0);
            kit.Cone(new(0.58f * side, 0.05f, 0.8f), 0.16f, 0.6f, Bone, sides: 4);
        }

        BuildFace(kit, pose);
    }

    /// <summary>Joint angles in degrees. Limbs come with their side: -1 left, 1 right.</summary>
    private sealed record Pose(
        float Bob,
        float Lunge,
        float Gape,
        Vector3 Torso,
        Vector3 Head,
        (float Side, float Swing)[] Legs,
        (float Side, float Raise)[] Arms)
    {
        /// <summary>A lurch: one leg strides and the other is dragged after it.</summary>
        public static Pose Walking(float phase)
        {
            var (sin, cos) = MathF.SinCos(phase);
            return new Pose(
                Bob: -0.16f * sin * sin,
                Lunge: 0,
                Gape: 0.28f + 0.08f * sin,
                Torso: new Vector3(17 + 4 * MathF.Sin(2 * phase), 9 * sin, 8 * cos),
                Head: new Vector3(-24 + 5 * MathF.Sin(2 * phase - 1), -6 * sin, 8 + 8 * MathF.Cos(phase - 1)),
                Legs: [(-1, 34 * sin - 4), (1, -24 * sin + 6)],
                Arms: [(-1, 102 + 11 * sin), (1, 92 - 13 * sin)]);
        }

        /// <summary>The arms take turns to rise slowly and come down hard.</summary>
        public static Pose Clawing(float phase)
        {
            static float Swipe(float at) => 122 + 52 * MathF.Sin(at + 0.6f * MathF.Sin(at - MathF.PI / 2));

            var heave = MathF.Sin(2 * phase - 2);
            return new Pose(
                Bob: -0.1f,
                Lunge: 0.15f * heave,
                Gape: 0.38f + 0.08f * heave,
                Torso: new Vector3(18 + 10 * heave, 18 * MathF.Sin(phase), 0),
                Head: new Vector3(-26 - 6 * heave, 0, 8 * MathF.Sin(phase)),
                Legs: [(-1, -16), (1, 20)],
                Arms: [(-1, Swipe(phase)), (1, Swipe(phase + MathF.PI))]);
        }
    }
}
