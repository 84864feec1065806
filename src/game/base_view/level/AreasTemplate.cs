using Game.Art;
using Game.Features.BaseLevels;
using Game.Features.Expansions;
using static Game.Art.WorldPalette;

namespace Game.Features.Level;

/// <summary>The plots on which the power plants stand: ruins at first, then a building site, then a pad with a power line.</summary>
public static class AreasTemplate
{
    private const float Size = 22;

    private static readonly Mesh Cordon = Prop.Model(kit => CampModels.Cordon(kit, Size - 1));
    private static readonly Mesh Scaffolding = Prop.Model(kit => CampModels.Scaffolding(kit, new Random(1)));
    private static readonly Prop Pad = Prop.Ground(kit => GroundModels.Pad(kit, new Random(2), Size, Size, EnergyYellow));
    private static readonly Mesh[] Ruins = [.. Enumerable.Range(1, LevelLayout.AreaCount).Select(BuildRuin)];

    /// <summary>The ground of the areas, in x and z.</summary>
    public static IEnumerable<Rect> Footprints =>
        Enumerable.Range(1, LevelLayout.AreaCount)
            .Select(id => new Rect(LevelLayout.Area(id).XZ - new Vector2(Size / 2), new Vector2(Size)));

    /// <param name="plants">The power plant of each area, which grows up out of the scaffolding when the area is claimed.</param>
    public static SceneObject Build(IReadOnlyList<Transform> plants) =>
        new SceneObject("Areas").With(Enumerable.Range(1, LevelLayout.AreaCount).Select(id => BuildArea(id, plants[id - 1])));

    private static SceneObject BuildArea(int id, Transform plant)
    {
        var ruins = Prop.Group("Ruins", [new(Ruins[id - 1], default)]).Inactive();
        var cordon = Prop.Group("Cordon", [new(Cordon, default)]).Inactive();

        // It rises and sinks, so it cannot be merged into the still scenery.
        var scaffolding = new SceneObject("Scaffolding") { new MeshRenderer(Scaffolding), new BlobShadow(radius: 7, height: 6) }.Inactive();

        // On the left, inside the cordon and clear of the deck, far enough back that the corner tower of the wall hides no part of
        // its foot, with the crate lowered onto the deck's front under the bubble.
        scaffolding.Add(FacilitiesTemplate.Crane(ConstructionModels.AreaCrane, new(-9, 0, 0.5f), new(-1.4f, 0, -3)));
        var finished =
            new SceneObject("Finished") { new BaseLevelRelatedView { ShowAtLevel = id }, Pad.Build(), SupplyTemplate.BuildPowerLine(id) };
        var dust = WorldEffects.BuildingDust();
        var root = new SceneObject($"Area {id}") { ruins, cordon, scaffolding, finished.Inactive(), dust }
            .At(LevelLayout.Area(id));
        root.Add(new ConstructionSiteView
        {
            AreaId = id,
            Ruins = ruins,
            Cordon = cordon,
            Scaffolding = scaffolding,
            Built = plant,
            Dust = dust.Get<ParticleSystem>(),

            // The expansion's own timeline raises the dust in which the plant appears.
            DustsOnClaim = false,
        });
        root.Add(new BaseExpansionAreaView
        {
            Id = id,
            FocusPoint = root.Transform,
            UnlockBubbleAnchor = FacilitiesTemplate.AddAnchor(root, "Bubble", height: 3),
            ExpansionTimelineView = id < LevelLayout.AreaCount ? AddTimeline(root, LevelLayout.Area(id + 1) - LevelLayout.Area(id)) : null,
        });
        return root;
    }

    private static BaseExpansionTimelineView AddTimeline(SceneObject area, Vector3 nextArea)
    {
        var dust = WorldEffects.BuildingDust();
        var particles = dust.Get<ParticleSystem>();
        dust.Name = "Timeline";
        return area.Add(dust.At(nextArea))
            .Add(new BaseExpansionTimelineView { Timeline = () => Tween.Sequence().AppendCallback(() => particles.Play()) });
    }

    private static Mesh BuildRuin(int id)
    {
        var random = new Random(id);
        Action<MeshKit> Walls(float width, float depth, Color color) => kit => WreckModels.Ruin(kit, random, width, depth, color);
        Action<MeshKit> Rolled(Action<MeshKit, Random> model) => kit => model(kit, random);

        Action<MeshKit> container = kit => CampModels.Container(kit, Rust), car = kit => WreckModels.Car(kit, Teal);
        (Action<MeshKit> Model, float X, float Z, float Yaw)[] pieces = id switch
        {
            3 => [(Walls(7, 7, Adobe), 4, 4, 0), (container, -4, -5, 12), (Rolled(DesertModels.DeadTree), -6, 5, 0)],
            4 => [(Walls(11, 7, Stone), 2, 4.5f, -5), (car, -2, -5, 70), (Rolled(DesertModels.Cactus), 7, -6, 0)],
            5 => [(Walls(13, 11, PaleConcrete), 0, 2, 8), (Rolled(DesertModels.Boulders), 5, -6, 0), (Rolled(WreckModels.Junk), -5, -7, 0)],
            _ => [(Walls(11, 10, Adobe), 2, 2, -6), (Rolled(WreckModels.Junk), 1, -7, 0), (Rolled(DesertModels.Cactus), -7, 2, 0)],
        };
        return Prop.Model(kit => pieces.ForEach(piece =>
        {
            using var placed = kit.At(piece.X, 0, piece.Z, piece.Yaw);
            piece.Model(kit);
        }));
    }
}
