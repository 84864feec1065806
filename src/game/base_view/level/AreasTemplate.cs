using Game.Art;
using Game.Features.BaseLevels;
using Game.Features.Expansions;

namespace Game.Features.Level;

/// <summary>The plots on which the power plants stand: ruins at first, then a building site, then a pad with a power line.</summary>
public static class AreasTemplate
{
    private const float Size = 22;

    private static readonly Mesh Cordon = Prop.Model(kit => CampModels.Cordon(kit, Size - 1));
    private static readonly Mesh Scaffolding = Prop.Model(kit => CampModels.Scaffolding(kit, new Random(1)));
    private static readonly Prop Pad = Prop.Ground(kit => GroundModels.Pad(kit, new Random(2), Size, Size, WorldPalette.EnergyYellow));
    private static readonly Mesh[] Ruins = [.. Enumerable.Range(1, LevelLayout.AreaCount).Select(id => Prop.Model(kit => Ruin(kit, new Random(id))))];

    public static SceneObject Build() => new SceneObject("Areas").With(Enumerable.Range(1, LevelLayout.AreaCount).Select(BuildArea));

    private static SceneObject BuildArea(int id)
    {
        var ruins = Prop.Group("Ruins", [new(Ruins[id - 1], default), new(Cordon, default)]).Inactive();
        var scaffolding = Prop.Group("Scaffolding", [new(Scaffolding, default), new(Cordon, default)]).Inactive();
        var finished = new SceneObject("Finished") { new BaseLevelRelatedView { ShowAtLevel = id }, Pad.Build(), SupplyTemplate.BuildPowerLine(id) };
        var root = new SceneObject($"Area {id}") { ruins, scaffolding, finished.Inactive() }.At(LevelLayout.Area(id));
        root.Add(new ConstructionSiteView { AreaId = id, Ruins = ruins, Scaffolding = scaffolding });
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
        return area.Add(new SceneObject("Timeline") { dust }.At(nextArea + new Vector3(0, 4, 0)))
            .Add(new BaseExpansionTimelineView { Timeline = () => Tween.Sequence().AppendCallback(() => dust.Play()) });
    }

    private static void Ruin(MeshKit kit, Random random)
    {
        using (kit.At(1.5f, 0, 2, random.Range(-10, 10)))
        {
            WreckModels.Ruin(kit, random, random.Range(10, 13), random.Range(9, 11), random.Pick(WorldPalette.PaleConcrete, WorldPalette.Adobe));
        }

        using (kit.At(random.Range(-4, 4), 0, -7))
        {
            WreckModels.Junk(kit, random);
        }

        using var corner = kit.At(-7.5f, 0, random.Range(-3, 6));
        random.Pick<Action<MeshKit, Random>>(DesertModels.DeadTree, DesertModels.Cactus)(kit, random);
    }
}
