/*
 * Assembles the supply scenery from routes and positions written as ground coordinates. Build
 * makes the shared objects under one root, while BuildPowerLine makes one area's cable and
 * BuildBeacon a single lamp. Route turns corner points into a spline, which the cables and the
 * belt both follow. Footprints reports the ground taken, reading the same routes but repeating the
 * places of the stacks and signals as literals, so moving one of those in Build means changing it
 * there too.
 */
using Game.Art;
using Game.Features.AmmoConveyor;
using Game.Features.Bottlenecks;
using Game.Features.EnergyHub;
using Game.Features.Facilities;
using Game.Features.Hud;
using Game.Features.PowerLines;
using Game.Features.SpeechBubbles;
using Utility.Splines;

namespace Game.Features.Level;

/// <summary>The production chain between the facilities: power lines, the hub, the belt, the stores and the bottleneck signals.</summary>
public static class SupplyTemplate
{
    private const float CableHeight = 0.55f;

    private static readonly Shader PowerLineShader = new("power_line", "_Length");
    private static readonly Shader ChargeShader = new("charge", EnergyBottleneckIndicatorView.FillAmount);

    /// <summary>
    /// Corners are (x, z) on the ground. Footprints boxes each stretch between neighbouring
    /// corners, which fits tightly only while a stretch runs along an axis.
    /// </summary>
    private static readonly Vector2[] BeltRoute = [new(-58.5f, -41.5f), new(-65.5f, -41.5f), new(-65.5f, -16), new(-7.5f, -16)];
    private static readonly Vector2[] FactoryLineRoute = [new(-64, -51), new(-60, -51), new(-60, -48), new(-57, -48)];

    /// <summary>From each area, by id from 1, to the hub.</summary>
    private static readonly Vector2[][] PlantLineRoutes =
    [
        [new(-76, -41), new(-70.6f, -41), new(-70.6f, -51), new(-67, -51)],
        [new(-66, -68), new(-66, -52)],
        [new(-45.4f, -79), new(-45.4f, -62.8f), new(-64, -62.8f), new(-64, -52)],
        [new(-97.3f, -76), new(-97.3f, -62.8f), new(-68, -62.8f), new(-68, -52)],
        [new(-84.3f, -107), new(-84.3f, -93), new(-81, -90), new(-81, -61.6f), new(-69.2f, -61.6f), new(-69.2f, -52)],
    ];

    private static readonly Mesh Storage = Prop.Model(SupplyModels.Storage);
    /// <summary>
    /// Static fields initialise in the order they are written, so this has to stay below BeltRoute,
    /// which BuildBeltMesh reads.
    /// </summary>
    private static readonly Mesh Belt = BuildBeltMesh();

    public static Vector3 StoragePosition { get; } = new(-24, 0, -41);

    /// <summary>The ground that the hub, the belt, the power lines, the stacks and the signals take, in x and z.</summary>
    public static IEnumerable<Rect> Footprints =>
    [
        .. ((Vector2[][])[BeltRoute, FactoryLineRoute, .. PlantLineRoutes])
            .SelectMany(route => route.Zip(route.Skip(1), (from, to) => Around(Vector2.Min(from, to), Vector2.Max(from, to), 1.8f))),
        Around(LevelLayout.EnergyHub.XZ, LevelLayout.EnergyHub.XZ, 5),
        Around(new(-58.6f, -54.4f), new(-54.8f, -54.4f), 1.6f),
        Around(new(-14.5f, -27.5f), new(-9.3f, -27.5f), 1.6f),
        .. ((Vector2[])[new(-73.5f, -56.5f), new(-29.5f, -54), new(-68, -11)]).Select(signal => Around(signal, signal, 1.6f)),
    ];

    public static SceneObject Build()
    {
        // Uses the same route and height as BuildBeltMesh, so the spline given to the conveyor
        // view runs along the drawn belt.
        var belt = Route(BeltRoute, SupplyModels.BeltHeight);
        return new SceneObject("Supply")
        {
            BuildHub(),
            BuildCable(FactoryLineRoute, origin: default),
            BuildStack(BottleneckIndicatorType.EnergyToAmmunition, SupplyModels.Battery, spacing: 1.9f)
                .At(new Vector3(-58.6f, 0.3f, -54.4f)),
            new SceneObject("Belt") { belt, new AmmoConveyorBeltView { BezierSpline = belt }, new StaticMeshRenderer(Belt) },
            BuildStorage(),
            BuildStack(BottleneckIndicatorType.AmmunitionToTurrets, SupplyModels.AmmoCrate, spacing: 2.6f)
                .At(new Vector3(-14.5f, 0.3f, -27.5f)),
            BuildSignal(FacilityType.Energy).At(new Vector3(-73.5f, 0, -56.5f)),
            BuildSignal(FacilityType.BulletFactory).At(new Vector3(-29.5f, 0, -54)),
            BuildSignal(FacilityType.Turrets).At(new Vector3(-68, 0, -11)),
        };
    }

    /// <summary>The line from a power plant to the hub, in its area's space.</summary>
    public static SceneObject BuildPowerLine(int areaId) => BuildCable(PlantLineRoutes[areaId - 1], LevelLayout.Area(areaId).XZ);

    public static SceneObject BuildBeacon(FacilityType type)
    {
        // One renderer is both drawn by the beacon and handed to the lamp view, so the view acts
        // on the mesh that is seen.
        var renderer = new MeshRenderer(SupplyModels.Beacon);
        var lamp = new FacilityTypeBottleneckSmallIndicatorView { FacilityType = type, Renderer = renderer };
        return new SceneObject("Beacon") { renderer, lamp };
    }

    private static SceneObject BuildHub()
    {
        // The cells and the bottleneck view share this one material instance; with separate
        // instances, changes made by the view would not reach the cells.
        var charge = new Material(ChargeShader);
        var cells = new SceneObject("Cells") { new MeshRenderer(SupplyModels.HubCells, charge) }.At(new Vector3(0, 1.6f, 0));
        cells.Transform.LocalScale = new Vector3(1, 3.8f, 1);
        // The hub has to exist before its views, because AddTapTarget takes it as an argument.
        var hub = new SceneObject("Energy hub") { cells, new StaticMeshRenderer(SupplyModels.Hub) }.At(LevelLayout.EnergyHub);
        return hub.With(
            new EnergyHubView { Button = FacilitiesTemplate.AddTapTarget(hub, new Vector3(8, 7, 6)) },
            new EnergyBottleneckIndicatorView { FillDuration = 4, EnergyMaterials = [charge] });
    }

    /// <summary>
    /// Subtracting the origin moves a route from world coordinates into the space of the object
    /// that will hold the cable. BuildPowerLine passes its area's position; Build passes zero, as
    /// its routes stay in world coordinates.
    /// </summary>
    private static SceneObject BuildCable(Vector2[] route, Vector2 origin)
    {
        var spline = Route([.. route.Select(point => point - origin)], CableHeight);
        var renderer = new MeshRenderer(null, new Material(PowerLineShader));
        var cable = new SceneObject("Power line") { spline, renderer };
        // The name has to match the one given to PowerLineShader.
        renderer.Material.SetFloat("_Length", spline.SplineLength);
        // The ring count is the whole part of the length plus 2, which keeps neighbouring rings
        // less than one unit apart: a length of 9.5 gives 11 rings and 10 gaps of 0.95. It is at
        // least 2, which GenerateWireMesh needs for its division. The view is added to the cable
        // first, as generating the mesh uses its transform and scene object.
        cable.Add(new PowerLineView
        {
            BezierSpline = spline,
            WireRenderer = renderer,
            WireMeshSegmentsCount = 2 + (int)spline.SplineLength,
            WireMeshWidth = 0.5f,
        }).GenerateWireMesh();
        return cable;
    }

    private static SceneObject BuildStorage()
    {
        var crane = new Spinner(Vector3.UnitY, 22);
        // Integer division fills two layers of six, each with two rows of three. Crate 10 gets
        // column 1, layer 1 and row 1, so it stands at (-1.4, 2.1, -2.5). ToList matters: the view
        // and the scene must hold the same crates, and a lazy query would create new ones each
        // time it is read.
        var crates = Enumerable.Range(0, 12)
            .Select(i => Crate(SupplyModels.AmmoCrate, new Vector3(i % 3 * 2.7f - 4.1f, 0.4f + i / 6 * 1.7f, 0.5f - i / 3 % 2 * 3)))
            .ToList();
        return new SceneObject("Storage")
        {
            new StaticMeshRenderer(Storage),
            new FactoryStorageView { Indicators = crates, Animation = crane },
            new SceneObject("Crane") { new MeshRenderer(SupplyModels.CraneJib), crane }.At(new Vector3(4.6f, 7, 3)),
        }.With(crates).At(StoragePosition + new Vector3(0, GroundModels.PadHeight, 0));
    }

    /// <summary>A pyramid of six.</summary>
    private static SceneObject BuildStack(BottleneckIndicatorType type, Mesh crate, float spacing)
    {
        // Places are listed from the bottom row up, in units of spacing across and 1.75 in height.
        // With a spacing of 1.9 the base crates stand at x 0, 1.9 and 3.8; Footprints relies on
        // this width, from -58.6 to -54.8 for the battery stack.
        Vector2[] places = [new(0, 0), new(1, 0), new(2, 0), new(0.5f, 1), new(1.5f, 1), new(1, 2)];
        var crates = places.Select(place => Crate(crate, new Vector3(place.X * spacing, place.Y * 1.75f, 0))).ToList();
        var stack = new StackingBottleneckIndicatorView { BottleneckIndicatorType = type, CrateObjects = crates };
        return new SceneObject("Stack") { stack }.With(crates);
    }

    private static SceneObject Crate(Mesh mesh, Vector3 position) => new SceneObject("Crate") { new MeshRenderer(mesh) { OftenStill = true } }.At(position);

    private static SceneObject BuildSignal(FacilityType type)
    {
        // Lamp constants from the indicator view index SignalLampHeights, so their numbering and
        // the order of that array must agree.
        SceneObject Glow(int lamp, Color color) =>
            WorldEffects.Halo(new Vector3(-0.8f, SupplyModels.SignalLampHeights[lamp] + 1.2f, -2.2f), size: 5, color);

        var top = Glow(FacilityTypeBottleneckIndicatorView.RedTopLamp, Theme.Red);
        var bottom = Glow(FacilityTypeBottleneckIndicatorView.RedBottomLamp, Theme.Red);
        var green = Glow(FacilityTypeBottleneckIndicatorView.GreenLamp, Theme.Green);
        var sign = BuildSign(out var figure).At(new Vector3(0, 10, 0));
        var renderer = new MeshRenderer(SupplyModels.Signal);
        return new SceneObject($"{type} signal") { renderer, new BlobShadow(radius: 0.9f, height: 7), top, bottom, green, sign }.With(
            new FacilityTypeBottleneckIndicatorView
            {
                FacilityType = type,
                ProductionLabel = figure,
                Renderer = renderer,
                TopGlowObject = top,
                BottomGlowObject = bottom,
                LampGlowObject = green,
            });
    }

    private static SceneObject BuildSign(out Label figure)
    {
        // At this distance from the camera the sign has scale 1; at 1140 it has scale 2, which
        // keeps its size on screen.
        const float DefaultCameraDistance = 570;
        var fade = new CanvasGroup();
        var plate = Kit.Row(Kit.Figure().FontSize(32).Ref(out figure)).Padded(16, 0).FitWidth().Height(50).Pin(Align.Center)
            .With(new Image { Sprite = Skin.Capsule, Color = Theme.Navy.WithAlpha(0.85f), CatchesPointer = false }, fade);
        // Added after the plate is made, because it needs the plate's own transform. It shares the
        // canvas group that sits on the plate.
        plate.Add(new HudShyLabel(plate.RectTransform, fade));
        var canvas = Kit.WorldCanvas("Production", 240, 50, worldUnitsPerUnit: 0.072f).With(plate);
        canvas.Transform.LocalRotation = LevelLayout.CameraRotation;
        return new SceneObject("Sign") { canvas, new ConstantScreenSize(DefaultCameraDistance) };
    }

    private static Mesh BuildBeltMesh()
    {
        // The spline is a component, so it gets a scene object of its own for the sampling.
        var spline = new SceneObject("Route").Add(Route(BeltRoute, SupplyModels.BeltHeight));
        // Rounding down makes the gaps at least 1.25 long: a length of 88 gives 70 steps and 71
        // points, about 1.257 apart. Converting from distance to spline parameter keeps them even
        // through the bends.
        var steps = (int)(spline.SplineLength / 1.25f);
        var path = Enumerable.Range(0, steps + 1)
            .Select(i => spline.GetPoint(spline.DistanceProportionToSplineParameter((float)i / steps)));
        return MeshKit.Build(kit => SupplyModels.Belt(kit, [.. path]));
    }

    /// <summary>
    /// Widens the box on all four sides, so equal corners give a square: a margin of 5 makes it 10
    /// by 10.
    /// </summary>
    private static Rect Around(Vector2 min, Vector2 max, float margin) =>
        Rect.FromCorners(min - new Vector2(margin), max + new Vector2(margin));

    /// <summary>A level spline through points (x, z) of the ground, with rounded corners.</summary>
    private static BezierSpline Route(Vector2[] corners, float height)
    {
        const float Rounding = 4;
        // Holds cubic Bézier control points: the start, then two handles and an end for each
        // piece. Every addition must therefore bring three points. Four corners give five pieces
        // and 16 points; two corners skip the loop and give 4.
        List<Vector2> points = [corners[0]];
        void StraightTo(Vector2 end) => points.AddRange(Vector2.Lerp(points[^1], end, 1 / 3f), Vector2.Lerp(points[^1], end, 2 / 3f), end);

        for (var i = 1; i < corners.Length - 1; i++)
        {
            Vector2 corner = corners[i], back = corners[i - 1] - corner, ahead = corners[i + 1] - corner;
            // Taking at most 0.45 of the shorter side leaves some straight line between two bends
            // that share it. At the belt's second corner the sides are 7 and 25.5 long, so the
            // radius is 3.15 instead of 4.
            var radius = MathF.Min(Rounding, 0.45f * MathF.Min(back.Length(), ahead.Length()));
            (back, ahead) = (back.Normalized * radius, ahead.Normalized * radius);
            StraightTo(corner + back);
            // Handles lie 0.45 of the radius from the corner, thus 0.55 from the ends of the bend,
            // which comes close to a quarter circle at a right angle.
            points.AddRange(corner + back * 0.45f, corner + ahead * 0.45f, corner + ahead);
        }

        StraightTo(corners[^1]);
        return new BezierSpline(points.Select(point => new Vector3(point.X, height, point.Y)));
    }
}
