/*
 * Composes the scenery of the camp from two sets of props: those that stand at any base level, and
 * yard groups that each cover a range of levels. Both sets are made once, when the class is
 * initialised, from generators with fixed seeds. Build turns them into scene objects and adds the
 * radar and the flames, while Floors and Standing read the same props to report the ground they
 * take. A prop added to either set therefore shows up in the scene and in the reported ground
 * alike.
 */
using Game.Art;
using Game.Features.BaseLevels;
using static Game.Art.WorldPalette;

namespace Game.Features.Level;

/// <summary>The parts of the base that are only for looking at: its floors and quarters, and the yard that fills up as it grows.</summary>
public static class CampTemplate
{
    /// <summary>
    /// The radar and the pad are placed relative to this point, so they move with it. It must stay
    /// above Always: static fields are initialised in the order of the text, and Quarters would
    /// otherwise read a zero vector.
    /// </summary>
    private static readonly Vector3 Headquarters = new(-79, 0, -16);
    private static readonly Vector3 Campfire = new(-90, 0, -26);

    /// <summary>
    /// The fixed seed gives the same shapes on every run. An entry that draws from the generator
    /// changes what later draws return, so inserting one can alter its neighbours.
    /// </summary>
    private static readonly Prop[] Always = Quarters(new Random(11));
    private static readonly (int From, int Until, Prop[] Props)[] ByLevel = Yard(new Random(12));
    private static readonly Mesh Dish = MeshKit.Build(CampModels.RadarDish);

    /// <summary>The ground that the floors and tracks of the base take at any level, in x and z.</summary>
    public static IEnumerable<Rect> Floors => All.Where(prop => prop.IsGround).Select(prop => prop.Footprint);

    /// <summary>The ground that whatever stands in the quarters and the yard takes at any level, in x and z.</summary>
    public static IEnumerable<Rect> Standing => All.Where(prop => !prop.IsGround).Select(prop => prop.Footprint);

    /// <summary>
    /// Takes every yard group whatever its level range, so the ground of the tent that comes at
    /// level 5 counts from the start.
    /// </summary>
    private static IEnumerable<Prop> All => Always.Concat(ByLevel.SelectMany(group => group.Props));

    /// <summary>
    /// Each yard group starts inactive and carries its range in a BaseLevelRelatedView.
    /// </summary>
    public static SceneObject Build() => Prop.Group("Camp", Always)
        .With(
            new SceneObject("Radar") { new MeshRenderer(Dish), new Spinner(Vector3.UnitY, 40) }.At(Headquarters + new Vector3(-2, 9.6f, 1)),
            WorldEffects.Flames(Campfire + Vector3.UnitY))
        .With(ByLevel.Select(group =>
            Prop.Group("Yard", group.Props)
                .With(new BaseLevelRelatedView { ShowAtLevel = group.From, ShowUntilLevel = group.Until })
                .Inactive()));

    /// <summary>
    /// Standing models come first, then tracks and plots, then the pads beneath them: the same
    /// order from top to bottom that DesertTemplate keeps for the renderer.
    /// </summary>
    private static Prop[] Quarters(Random random) =>
    [
        Prop.Of(CampModels.Headquarters, Headquarters.X, Headquarters.Z),
        Prop.Of(CampModels.Tent, -93, -14),
        Prop.Of(CampModels.Tent, -101, -22, yaw: -20),
        Prop.Of(kit => CampModels.Campfire(kit, random), Campfire.X, Campfire.Z),
        Prop.Of(CampModels.WaterTower, -100, -40),
        Prop.Of(kit => CampModels.Supplies(kit, random), -74, -28),
        Prop.Of(kit => CampModels.Supplies(kit, random), -101, -52),
        Prop.Of(CampModels.Truck, -11, -45, yaw: 6),
        Prop.Ground(kit => GroundModels.TyreTracks(kit, new(-23, 0, -62), new(-22, 0, -52), new(-11, 0, -50))),
        Prop.Ground(TurretPlots),
        Prop.Ground(kit => GroundModels.Pad(kit, random, 58, 25, Paint), new(-34, 0, -17.2f)),
        Prop.Ground(kit => GroundModels.Pad(kit, random, 28, 23, FactoryOrange), LevelLayout.Factory),
        Prop.Ground(kit => GroundModels.Pad(kit, random, 14, 12, FactoryOrange), SupplyTemplate.StoragePosition),
        Prop.Ground(kit => GroundModels.Pad(kit, random, 17, 16, Paint), Headquarters - Vector3.UnitZ),
    ];

    /// <summary>A prepared plot on every turret's spot: empty until the turret is built, and its foot from then on.</summary>
    private static void TurretPlots(MeshKit kit)
    {
        for (var id = 1; id <= LevelLayout.TurretCount; id++)
        {
            // The placement ends with each pass of the loop, so the plots do not add up their
            // offsets. Y is raised to the top of the pad, on which the turrets stand too.
            using var placed = kit.At(LevelLayout.Turret(id) with { Y = GroundModels.PadHeight });
            ConstructionModels.Plot(kit, size: 6.8f, height: 0.45f);
        }
    }

    private static (int From, int Until, Prop[] Props)[] Yard(Random random)
    {
        const int Forever = BaseLevelRelatedView.Forever;
        Prop Container(Color color, float x, float z) => Prop.Of(kit => CampModels.Container(kit, color), x, z, yaw: 90);
        Prop Nature(Action<MeshKit, Random> model, float x, float z) => Prop.Of(kit => model(kit, random), x, z);

        // Where something is built later, the desert growth ends one level earlier: the cactus at
        // (-10, -72) has the range 1 to 1, and the container at (-12, -70) starts at 2. Likewise
        // the growth around (-51, -107) ends at 4, before the helipad comes at 5.
        return
        [
            (1, 1, [Nature(DesertModels.Cactus, -10, -72), Nature(DesertModels.Boulders, -9, -84), Nature(DesertModels.Bush, -13, -78)]),
            (1, 4,
            [
                Nature(DesertModels.Cactus, -60, -99), Nature(DesertModels.Boulders, -50, -104), Nature(DesertModels.DeadTree, -40, -99),
                Nature(DesertModels.Bush, -56, -114), Nature(DesertModels.Cactus, -38, -116), Nature(DesertModels.Grass, -46, -112),
                Nature(DesertModels.Boulders, -101, -102), Nature(DesertModels.Cactus, -99, -115), Nature(DesertModels.Grass, -64, -108),
                Nature(DesertModels.Bush, -11, -104), Nature(DesertModels.Pebbles, -45, -120), Nature(DesertModels.Grass, -34, -107),
            ]),
            (2, Forever, [Container(Teal, -12, -70), Prop.Of(kit => CampModels.Supplies(kit, random), -11, -82)]),
            (3, Forever, [Container(Rust, -7.5f, -68), Prop.Of(CampModels.Truck, -21, -76, yaw: 180)]),
            (5, Forever,
            [
                Prop.Ground(HelipadMarkings, new(-51, 0, -107)),
                Prop.Ground(kit => GroundModels.Pad(kit, random, 22, 22, Paint), new(-51, 0, -107)),
                new Prop(Prop.Model(CampModels.Helicopter), new(-51, GroundModels.PadHeight, -108), Yaw: 60),
                Prop.Of(CampModels.Tent, -100, -102), Prop.Of(kit => CampModels.Supplies(kit, random), -100, -114),
                Container(Olive, -34, -102), Prop.Of(CampModels.Truck, -11, -106),
            ]),
        ];
    }

    private static void HelipadMarkings(MeshKit kit)
    {
        // Relative to the prop, which is placed at the helipad's middle. The extra 0.05 lifts the
        // paint off the pad's surface.
        var center = new Vector3(0, GroundModels.PadHeight + 0.05f, 0);
        GroundModels.Ring(kit, center, 8.6f, 0.7f, EnergyYellow);
        kit.Patch(center, 5, 1.2f, Paint);
        Details.BothSides.ForEach(side => kit.Patch(center + new Vector3(side * 3, 0, 0), 1.2f, 8, Paint));
    }
}
