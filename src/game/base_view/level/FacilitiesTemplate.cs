using Game.Art;
using Game.Features.BaseLevels;
using Game.Features.Facilities;
using Game.Features.IndividualTurrets;
using Game.Features.Turrets;
using Game.Features.UpgradableWorldItems;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Level;

/// <summary>The turrets, the factory and the power plants: each with a tap target and a model for every number of modules.</summary>
public static class FacilitiesTemplate
{
    private static readonly Vector3 OnPad = new(0, GroundModels.PadHeight, 0);

    /// <summary>A material of their own, so that a new module does not make the whole scenery merge again.</summary>
    private static readonly Material BuildingShadows = new(Shader.Lit);

    /// <param name="plants">The power plant of each area, by id from 1.</param>
    public static SceneObject Build(out IReadOnlyList<Transform> plants)
    {
        var built = Enumerable.Range(1, LevelLayout.AreaCount).Select(BuildPowerPlant).ToList();
        plants = [.. built.Select(plant => plant.Transform)];
        return new SceneObject("Facilities") { BuildFactory() }
            .With(Enumerable.Range(1, LevelLayout.TurretCount).SelectMany(BuildTurret))
            .With(Enumerable.Range(1, LevelLayout.TurretCount - 1).Select(BuildTurretUnlockSpot))
            .With(built);
    }

    /// <summary>Makes the box that stands on an object's origin answer taps.</summary>
    public static ReactiveButton AddTapTarget(SceneObject target, Vector3 size)
    {
        target.Add(new BoxCollider(new Vector3(0, size.Y / 2, 0), size));
        return target.Add(new ReactiveButton());
    }

    public static Transform AddAnchor(SceneObject parent, string name, float height) =>
        parent.Add(new SceneObject(name).At(new Vector3(0, height, 0))).Transform;

    /// <summary>The point on the ground that the camera looks at when it comes close to the facility standing on <paramref name="facility"/>.</summary>
    private static Transform AddViewPoint(SceneObject facility, Vector3 point) =>
        facility.Add(new SceneObject("View point").At(point - facility.Transform.Position)).Transform;

    /// <summary>The turret, and for every turret but the first the site on which it is built.</summary>
    private static IEnumerable<SceneObject> BuildTurret(int id)
    {
        var root = new SceneObject($"Turret {id}").At(LevelLayout.Turret(id) + OnPad);
        var turret = TurretTemplate.Build(id);

        var bubble = AddAnchor(root, "Bubble", height: 7);
        var view = AddViewPoint(root, LevelLayout.TurretView(id) + OnPad);
        root.Add(turret.SceneObject);
        root.Add(new IndividualTurretView { FacilityIndex = id, FocusPoint = view, BubbleAnchorByLvl = [bubble] });
        turret.SceneObject.Add(new TurretView
        {
            Id = id,
            Button = AddTapTarget(root, new Vector3(8, 6.5f, 8)),
            FocusPoint = view,
            SpeechBubbleBubbleAnchorByLevel = [.. Enumerable.Repeat(bubble, LevelLayout.MaxModules + 1)],
        });
        AddLevels(
            root, new FacilityId(FacilityType.Turrets, id), modules => (TurretTemplate.BuildLevel(turret, modules), turret.SceneObject));

        // In the gap on the left, clear of this gun and of the one beside it, with the crate under the bubble. In the front row the
        // crane stands behind the gap, towards the wall, since the belt's rail in front of the row would hide its foot.
        var inFront = LevelLayout.UnlockBubbleSide(id) == Align.Top;
        AddModuleSite(
            root, new FacilityId(FacilityType.Turrets, id), ConstructionModels.TurretModuleSite,
            inFront ? new(-4.5f, 0, 4.5f) : new(-6.8f, 0, -4.6f), new(-0.2f, 0, -1.4f));
        return id > 1 ? [root, BuildTurretSite(id, turret.SceneObject.Transform)] : [root];
    }

    private static SceneObject BuildTurretSite(int id, Transform turret)
    {
        // Before the gap on the left, clear of the belt and of the guns on both sides. A spot of the front row has its bubble
        // above it, so the crate comes down onto the plinth; one of the back row has it at its near edge, over which the crate hangs.
        var front = LevelLayout.UnlockBubbleSide(id) == Align.Top;
        var scaffolding = Scaffold(ConstructionModels.TurretSite, shadow: 3.4f);
        scaffolding.Add(front
            ? Crane(ConstructionModels.TurretSiteCrane, new(-4.6f, 0, -2.6f), new(-0.5f, 0, -1))
            : Crane(ConstructionModels.TurretSiteCrane, new(-4.5f, 0, -2.3f), new(-0.2f, 0, -3.4f)));
        var dust = WorldEffects.SiteDust();
        var site = new TurretSiteView { TurretId = id, Scaffolding = scaffolding, Built = turret, Dust = dust };
        return new SceneObject($"Turret site {id}") { scaffolding, new SceneObject("Dust") { dust }, site }
            .At(LevelLayout.Turret(id) + OnPad);
    }

    private static void AddModuleSite(SceneObject facility, FacilityId id, ModuleCrane crane, Vector3 mast, Vector3 load)
    {
        var scaffolding = Stand(Scaffold(crane.Mesh, shadow: 1.6f), crane, mast, load);
        facility.Add(scaffolding);
        facility.Add(new ModuleSiteView { FacilityId = id, Scaffolding = scaffolding });
    }

    /// <summary>A crane with its mast on <paramref name="mast"/>, turned so that its load hangs over <paramref name="load"/>.</summary>
    public static SceneObject Crane(ModuleCrane crane, Vector3 mast, Vector3 load) =>
        Stand(new SceneObject("Crane") { new MeshRenderer(crane.Mesh), new BlobShadow(1.6f, height: 6) }, crane, mast, load);

    private static SceneObject Stand(SceneObject model, ModuleCrane crane, Vector3 mast, Vector3 load)
    {
        var (reach, yaw) = ((load - mast).XZ.Length(), MathF.Atan2(mast.Z - load.Z, load.X - mast.X) * 180 / MathF.PI);
        if (MathF.Abs(reach - crane.Reach) > 0.5f)
        {
            throw new ArgumentException($"The crane reaches {crane.Reach}, not {reach}", nameof(load));
        }

        model.At(mast).Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return model;
    }

    /// <summary>Scaffolding rises and sinks, so it is drawn apart from the still scenery.</summary>
    private static SceneObject Scaffold(Mesh model, float shadow) =>
        new SceneObject("Scaffolding") { new MeshRenderer(model), new BlobShadow(shadow, height: 6) }.Inactive();

    /// <summary>
    /// A bubble above a spot stands a little high, clear of the guns beside it; one beside a spot points at its near edge, which
    /// keeps it below the guns of the front row.
    /// </summary>
    private static SceneObject BuildTurretUnlockSpot(int id)
    {
        var side = LevelLayout.UnlockBubbleSide(id + 1);
        var tip = side == Align.Top ? new Vector3(0, 2, 0) : new Vector3(0, 1, -3);
        return IndividualTurretUnlockTemplate.Build(id, side).At(LevelLayout.Turret(id + 1) + tip);
    }

    private static SceneObject BuildFactory()
    {
        var root = new SceneObject("Factory").At(LevelLayout.Factory + OnPad);
        var view = root.Add(new BulletFactoryFacilityView
        {
            FacilityIndex = FacilityId.BulletFactory.FacilityIndex,
            Button = AddTapTarget(root, new Vector3(25, 8, 20)),
            FocusPoint = AddViewPoint(root, LevelLayout.FactoryView + OnPad),
            // In the yard before the front wall: the bubble then stands over the roof, clear of the back row of turrets and their bubbles
            // (in the first view, also of the bubble that offers the seventh turret).
            BubbleAnchorByLvl = [root.Add(new SceneObject("Bubble").At(new Vector3(0, 0, -14.2f))).Transform],
        });
        AddLevels(
            root,
            view.FacilityId,
            modules => Building(FactoryModels.Levels[modules], FactoryModels.ChimneyTops(modules).Select(WorldEffects.Smoke)));
        // In the front yard, between the batteries and the spot under the bubble, to which the crate comes down; close to the front
        // wall, so that what stands in front of the yard does not hide its foot.
        AddModuleSite(root, view.FacilityId, ConstructionModels.FactoryModuleSite, new(-7, 0, -12.8f), new(-1, 0, -15.6f));
        return root;
    }

    private static SceneObject BuildPowerPlant(int index)
    {
        var plant = EnergyModels.Plants[index - 1];
        var root = new SceneObject($"Power plant {index}").At(LevelLayout.Area(index) + OnPad);
        var view = root.Add(new EnergyFacilityView
        {
            FacilityIndex = index,
            Button = AddTapTarget(root, new Vector3(20, 8, 20)),
            FocusPoint = AddViewPoint(root, LevelLayout.PlantView(index) + OnPad),
            BubbleAnchorByLvl = [AddAnchor(root, "Bubble", height: 9)],
        });
        root.Add(SupplyTemplate.BuildBeacon(FacilityType.Energy).At(new Vector3(10.4f, 0, -10.4f)));
        if (plant.Exhaust is { } exhaust)
        {
            root.Add(WorldEffects.Smoke(plant.CorePosition + exhaust));
        }

        AddLevels(root, view.FacilityId, modules => Building(plant.Levels[modules], plant.RotorPositions(modules).Select(BuildRotor)));
        // Left of the left column of cells, clear of the rotors, with the crate under the bubble: over the front of the core, or
        // before its front wall where things on the roof would seem to hold the crate up.
        if (plant.HasCrowdedRoof)
        {
            AddModuleSite(root, view.FacilityId, ConstructionModels.LowPlantModuleSite, new(-11.2f, 0, 2.4f), new(0.16f, 0, 0.3f));
        }
        else
        {
            AddModuleSite(root, view.FacilityId, ConstructionModels.PlantModuleSite, new(-10.8f, 0, 3), new(0.9f, 0, 1.9f));
        }
        return root;
    }

    private static SceneObject BuildRotor(Vector3 position, int index) =>
        new SceneObject("Rotor") { new MeshRenderer(EnergyModels.Rotor), new Spinner(Vector3.UnitZ, 110, startAngle: index * 47) }
            .At(position);

    private static (SceneObject Level, SceneObject Body) Building(Mesh mesh, IEnumerable<SceneObject> extras)
    {
        var body = new SceneObject("Body") { new MeshRenderer(mesh) { OftenStill = true } }.With(extras);
        return (new SceneObject("Model") { body, new StaticMeshRenderer(mesh, BuildingShadows) { ShadowOnly = true } }, body);
    }

    private static void AddLevels(SceneObject facility, FacilityId id, Func<int, (SceneObject Level, SceneObject Body)> buildForModules)
    {
        var models = Enumerable.Range(0, LevelLayout.MaxModules + 1).Select(buildForModules).ToList();
        facility.With(models.Select(model => model.Level.Inactive()));
        facility.Add(new FacilityUpgradableWorldItemView
        {
            FacilityId = id,
            Levels = [.. models.Select((model, modules) => model.Level.Add(new WorldItemLevelView { Level = modules + 1 }))],
            Bodies = [.. models.Select(model => model.Body.Transform).Distinct()],
        });
    }
}
