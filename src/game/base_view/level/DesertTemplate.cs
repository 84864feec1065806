/*
 * Composes the surroundings of the base once, from a generator with a fixed seed, and hands them
 * out as one group together with the haze. Compose places the landmarks by hand first, then
 * scatters plants and stones around them, and ends with the marks on the ground, the roads and the
 * sand. The steps share one generator, so the order in which they run decides what each of them
 * draws. OpenSpots keeps random things off the base and the roads, and Covers keeps the scattered
 * ones off the landmarks.
 */
using Game.Art;
using Game.Features.Walls;
using static Game.Art.WorldPalette;

namespace Game.Features.Level;

/// <summary>Everything outside the base: the ground, the road from the tunnel, a dead town and the mesas around them.</summary>
public static class DesertTemplate
{
    private const float LaneCenter = (LevelLayout.LaneLeft + LevelLayout.LaneRight) / 2;
    /// <summary>
    /// Must divide both sides of Extent: 288 / 24 gives 12 columns and 480 / 24 gives 20 rows. With
    /// a remainder, the cast to int in SandTiles would leave a bare strip at the far edges.
    /// </summary>
    private const float TileSize = 24;
    private const float RoadStep = 12;

    /// <summary>
    /// One unit behind the line on which zombies spawn: 76 + 1 = 77.
    /// </summary>
    private static readonly float TunnelMouth = LevelLayout.SpawnLineStart.Z + 1;

    /// <summary>The stretch of ground, in x and z: more than any view can show.</summary>
    public static Rect Extent { get; } = new(-168, -216, 288, 480);

    /// <summary>The road from the rear up to the gate, with its verges.</summary>
    public static Rect RearRoad { get; } = new(WallsTemplate.GateX - 8, Extent.Y, 16, 160);

    /// <summary>
    /// Has to stay below TunnelMouth, Extent and RearRoad, since static members are initialised in
    /// the order of the text and Compose reads all three. With Extent still empty there would be no
    /// sand tiles.
    /// </summary>
    private static readonly Prop[] Props = Compose(new Random(7));

    public static SceneObject Build() => Prop.Group("Desert", Props).With(new FarHaze());

    // What lies on the ground comes before the sand, so that the renderer can skip the pixels that are covered already.
    private static Prop[] Compose(Random random)
    {
        // Held in an array because Scatter goes through the landmarks again for each spot. A lazy
        // sequence would run the generators anew each time, building other meshes and using up
        // more random numbers.
        Prop[] landmarks = [.. Mesas(random), .. Town(random), .. Roadside(random), .. Homestead(random)];
        return [.. landmarks, .. Scatter(random, landmarks), .. Scars(random), .. Roads(random), .. SandTiles(random)];
    }

    private static IEnumerable<Prop> Mesas(Random random)
    {
        (float X, float Z, float Width, float Depth, float Height)[] mesas =
        [
            (-34, 107, 40, 18, 22), (-80, 86, 17, 19, 17), (10, 96, 17, 16, 19), (-8, 128, 26, 18, 30), (-62, 132, 28, 22, 31),
            (36, 128, 13, 12, 14), (66, 104, 15, 17, 20), (28, 172, 24, 18, 26), (-30, 178, 26, 20, 24), (76, 160, 18, 22, 32),
            (52, 212, 22, 16, 22), (0, 222, 24, 16, 30), (-78, 190, 20, 20, 26), (-98, 52, 13, 15, 11), (62, 48, 11, 14, 13),
            (34, -14, 12, 15, 13), (24, -64, 11, 16, 11), (16, -120, 12, 13, 14), (-128, -20, 11, 16, 12), (-130, -104, 10, 15, 9),
            (-52, -160, 10, 8, 7), (-112, -162, 12, 10, 9), (88, 220, 14, 20, 24), (-112, 118, 18, 22, 24),
        ];
        foreach (var (x, z, width, depth, height) in mesas)
        {
            // Width and depth are passed on as radii, so the first mesa, at x = -34 with 40,
            // reaches from about -74 to 6.
            yield return Prop.Of(kit => MesaWithGrowth(kit, random, new Vector2(width, depth), height), x, z);
        }

        yield return Prop.Of(
            kit => WreckModels.Tunnel(kit, random, LevelLayout.LaneRight - LevelLayout.LaneLeft + 1), LaneCenter, TunnelMouth);
    }

    private static void MesaWithGrowth(MeshKit kit, Random random, Vector2 radii, float height)
    {
        DesertModels.Mesa(kit, random, radii, height);
        // The number of plants grows with the radius along x: 40 gives 13 + 1 = 14, and 10 gives
        // 4. The spots are laid out around a unit shape and stretched by both radii below, so they
        // follow the mesa's outline at the height of its top.
        foreach (var spot in random.Ragged(default, 0.52f, (int)(radii.X / 3) + 1, raggedness: 0.7f))
        {
            using var placed = kit.At(spot.X * radii.X, height, spot.Z * radii.Y, random.Range(0, 360));
            random.Pick<Action<MeshKit, Random>>(DesertModels.Boulders, DesertModels.Bush, DesertModels.Cactus)(kit, random);
        }
    }

    private static IEnumerable<Prop> Town(Random random) =>
    [
        Prop.Of(WreckModels.FillingStation, 15, 44),
        Prop.Of(kit => WreckModels.House(kit, new(11, 5.5f, 8), Adobe, Teal), 21, 63),
        Prop.Of(kit => WreckModels.House(kit, new(9, 5, 9), Color.Rgb(0xDDA684), Paint), 38, 70, yaw: 8),
        Prop.Of(kit => WreckModels.Ruin(kit, random, 11, 9, Adobe), 35, 46, yaw: -6),
        Prop.Of(kit => WreckModels.Ruin(kit, random, 9, 8, Adobe), 13, 14, yaw: 5),
        Prop.Of(kit => WreckModels.Ruin(kit, random, 9, 9, Adobe), -80, 30, yaw: -12),
        Prop.Of(CampModels.WaterTower, 40, 88),
        Prop.Of(WreckModels.Hoarding, 7, 72, yaw: 14),
        Prop.Of(WreckModels.Bus, 2, 22, yaw: -12),
        Prop.Of(kit => WreckModels.Car(kit, Teal), 18, 33, yaw: 75),
        Prop.Of(kit => WreckModels.Car(kit, Rust), -1, 56, yaw: 20),
        Prop.Of(kit => WreckModels.Car(kit, Adobe), -66, 18, yaw: -35),
        Prop.Of(kit => WreckModels.Car(kit, Steel), -68, 52, yaw: 150),
        Prop.Of(kit => WreckModels.Car(kit, Rust), -38, -140, yaw: 50),
        Prop.Of(kit => WreckModels.Junk(kit, random), 26, 52),
        Prop.Of(kit => WreckModels.Junk(kit, random), 4, 5),
        Prop.Of(kit => WreckModels.Junk(kit, random), -73, 8),
    ];

    /// <summary>Fills the sand behind the largest base, which takes a third of the view at the near end of the camera's range.</summary>
    private static IEnumerable<Prop> Homestead(Random random) =>
    [
        Prop.Of(kit => WreckModels.House(kit, new(10, 4.5f, 7), Adobe, Rust), -88, -135, yaw: -4),
        Prop.Of(kit => WreckModels.Ruin(kit, random, 8, 7, Adobe), -103, -134, yaw: 10),
        Prop.Of(kit => WreckModels.Ruin(kit, random, 9, 7, Adobe), -57, -138, yaw: -14),
        Prop.Of(kit => WreckModels.Car(kit, Teal), -77, -133, yaw: 115),
        Prop.Of(kit => WreckModels.Junk(kit, random), -96, -144),
        Prop.Of(kit => WreckModels.Junk(kit, random), -66, -146),
    ];

    private static IEnumerable<Prop> Roadside(Random random)
    {
        // Built once and shared by the props below. The fences draw from the generator, so each
        // gets a mesh of its own.
        Mesh rail = Prop.Model(WreckModels.GuardRail), trap = Prop.Model(WreckModels.TankTrap), pole = Prop.Model(WreckModels.UtilityPole);
        return
        [
            .. ((float[])[12, 42, 50, 66]).Select(z => new Prop(rail, new(LevelLayout.LaneRight + 2, 0, z), 90 + random.Range(-5, 5))),
            .. ((float[])[28, 36, 44, 62]).Select(z => new Prop(rail, new(LevelLayout.LaneLeft - 2, 0, z), 90 + random.Range(-5, 5))),
            .. ((float[])[-64, -69, -78, -85, -93, -100])
                .Select(x => new Prop(trap, new(x, 0, random.Range(2.5f, 6)), random.Range(0, 120))),
            .. ((float[])[6, 27, 48]).Select(x => new Prop(pole, new(x, 0, 24.5f), 90)),
            .. ((float[])[-132, -154, -176]).Select(z => new Prop(pole, new(-14, 0, z))),
            .. ((float[])[30, 38, 46]).Select(x => Prop.Of(kit => WreckModels.Fence(kit, random), x, 80)),
            .. ((float[])[-74, -82, -90]).Select(x => Prop.Of(kit => WreckModels.Fence(kit, random), x, -142)),
        ];
    }

    /// <summary>
    /// Rolls 1960 spots in all, but builds just five specimens of each of the six kinds, so the
    /// props share 30 meshes. Turning and scaling hide the repetition. Scattered things are not
    /// tested against each other and may overlap.
    /// </summary>
    private static IEnumerable<Prop> Scatter(Random random, Prop[] landmarks)
    {
        (Action<MeshKit, Random> Model, int Count, bool IsSmall)[] kinds =
        [
            (DesertModels.Cactus, 170, false), (DesertModels.DeadTree, 60, false), (DesertModels.Boulders, 190, false),
            (DesertModels.Bush, 240, false), (DesertModels.Grass, 700, true), (DesertModels.Pebbles, 600, true),
        ];
        foreach (var (model, count, isSmall) in kinds)
        {
            // ToArray builds the five at once; left lazy, the query would build new meshes
            // whenever it was gone through.
            var specimens = Enumerable.Range(0, 5).Select(_ => MeshKit.Build(kit => model(kit, random), shadeHeight: 1.2f)).ToArray();
            foreach (var spot in OpenSpots(random, count, isSmall).Where(spot => !landmarks.Any(landmark => Covers(landmark, spot))))
            {
                yield return new Prop(random.Pick(specimens), spot, random.Range(-50, 50), random.Range(0.75f, 1.2f));
            }
        }
    }

    /// <summary>
    /// The craters, repairs and tracks have fixed places, while ripples and dried mud take open
    /// spots. These are not tested against the landmarks, unlike those in Scatter.
    /// </summary>
    private static IEnumerable<Prop> Scars(Random random) =>
    [
        .. ((Vector3[])[new(-44, 0, 22), new(-23, 0, 42), new(-38, 0, 57), new(-27, 0, 11)])
            .Select(spot => Prop.Ground(kit => GroundModels.Crater(kit, random, spot, random.Range(1.8f, 2.8f), Asphalt.Shaded(1.15f)))),
        .. ((Vector3[])[new(-10, 0, 13), new(-56, 0, 47), new(-72, 0, 40), new(-57, 0, 12)])
            .Select(spot => Prop.Ground(kit => GroundModels.Crater(kit, random, spot, random.Range(2.2f, 3.2f), DarkSand))),
        .. ((Vector3[])[new(-37, 0, 33), new(-20, 0, 24), new(-46, 0, 48), new(-28, 0, 62), new(-38, 0, 8)])
            .Select(spot => Prop.Ground(kit => GroundModels.Repair(kit, random, spot))),
        Prop.Ground(kit => GroundModels.TyreTracks(kit, new(-52, 0, 40), new(-58, 0, 32), new(-65, 0, 21))),
        Prop.Ground(kit => GroundModels.TyreTracks(kit, new(-14, 0, 70), new(-8, 0, 44), new(1, 0, 29))),
        Prop.Ground(kit => GroundModels.TyreTracks(kit, new(28, 0, 36), new(22, 0, 80), new(52, 0, 140))),
        Prop.Ground(kit => GroundModels.TyreTracks(kit, new(-26, 0, -128), new(-70, 0, -126), new(-96, 0, -190))),
        .. OpenSpots(random, 260, isSmall: true).Select(spot => Prop.Ground(kit => GroundModels.Ripples(kit, random, spot))),
        .. OpenSpots(random, 90, isSmall: true).Select(spot => Prop.Ground(kit => GroundModels.DriedMud(kit, random, spot))),
    ];

    private static IEnumerable<Prop> Roads(Random random)
    {
        // The road runs up to the tunnel's sill, where its floor takes over.
        for (var z = -4f; z < TunnelMouth; z += RoadStep)
        {
            // Cuts the last piece short, half a unit past the mouth. The pieces start at -4, 8, 20
            // and so on up to 68, where 77.5 - 68 leaves 9.5 instead of 12.
            var length = MathF.Min(RoadStep, TunnelMouth + 0.5f - z);
            yield return Prop.Ground(kit => GroundModels.Road(kit, random, new(LaneCenter, 0, z), width: 36, length, lanes: 4));
        }

        // Starts at the rear edge of the ground. The last piece begins at -72 and ends at -60,
        // within RearRoad, which reaches to -56 and is 3 wider than the road on each side.
        for (var z = Extent.Y; z < -64; z += RoadStep)
        {
            yield return Prop.Ground(kit => GroundModels.Road(kit, random, new(WallsTemplate.GateX, 0, z), width: 10, RoadStep, lanes: 2));
        }
    }

    private static IEnumerable<Prop> SandTiles(Random random) =>
        from column in Enumerable.Range(0, (int)(Extent.Width / TileSize))
        from row in Enumerable.Range(0, (int)(Extent.Height / TileSize))
        select Prop.Ground(kit => GroundModels.SandTile(kit, random, Extent.Min + new Vector2(column, row) * TileSize, TileSize));

    /// <summary>Rolls that many spots and keeps those outside the base and off the roads. Zombies may walk over small things.</summary>
    private static List<Vector3> OpenSpots(Random random, int count, bool isSmall)
    {
        // The road is 18 wide to each side of the centre, so small things stay 2 clear of it and
        // larger ones 15.
        var halfLane = isSmall ? 20 : 33;
        Rect lane = new(LaneCenter - halfLane, -2, 2 * halfLane, 100);
        Rect[] taken = [lane, RearRoad, WallsTemplate.LargestExtent];
        // Rejected rolls are not repeated, so fewer spots than count come back. The list is
        // complete on return, which puts these draws before those the caller makes for each spot.
        return
        [
            .. Enumerable.Range(0, count)
                .Select(_ => new Vector3(random.Range(-140, 95), 0, random.Range(-200, 235)))
                .Where(spot => !taken.Any(area => area.Contains(spot.XZ))),
        ];
    }

    /// <summary>
    /// Measured flat, from the landmark's position. Two thirds of the bounding radius lets growth
    /// come close to the foot, and the 1 keeps a gap around small things: a radius of 12 clears
    /// 7.92 + 1 = 8.92.
    /// </summary>
    private static bool Covers(Prop landmark, Vector3 spot) =>
        Vector2.Distance(landmark.Position.XZ, spot.XZ) < landmark.Mesh.Bounds.Radius * 0.66f + 1;
}
