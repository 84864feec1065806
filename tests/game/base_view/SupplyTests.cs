/*
 * Checks how ammunition and energy supply is shown: the indicator formula, the crate stacks, the
 * lamps, the conveyor belt and the wires. The formula, the stack and the wire are tested on bare
 * values and objects, while the lamps and the belt need a running game. In those two tests each
 * upgrade changes the state that the next check starts from.
 */
using Game.Features.AmmoConveyor;
using Game.Features.Bottlenecks;
using Game.Features.Facilities;
using Game.Features.Level;
using Game.Features.PowerLines;
using Packages.ViewFactories.Runtime;
using Utility.Splines;

namespace Duskwall.Tests.BaseView;

public sealed class SupplyTests
{
    /// <summary>
    /// The share is doubled, lowered by one, cubed and kept between 0 and 1: 75 of 100 gives 0.5
    /// and so 0.125. Without demand, any supply counts as full and none as empty, so a division by
    /// zero never reaches the view.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 0)]
    [InlineData(75, 100, 0.125f)]
    [InlineData(250, 100, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 0, 0)]
    public void Supply_rises_as_a_cube_from_half_the_demand_to_all_of_it(double produced, double consumed, float expected) =>
        Assert.Equal(expected, BottleneckIndicatorValuesProviderModel.IndicatorValue(produced, consumed));

    /// <summary>
    /// Of four crates, a share of 0.26 makes 1.04 and shows two, so a stack looks empty only at a
    /// share of zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.26f, 2)]
    [InlineData(1, 4)]
    public void A_stack_shows_its_share_of_crates_rounded_up(float share, int shown)
    {
        var crates = Enumerable.Range(0, 4).Select(_ => new SceneObject("Crate")).ToList();

        StackingBottleneckIndicatorView.ShowShare(crates, share);

        // The crates fill from the start of the list, so the order matters as well as the number.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i < shown), crates.Select(crate => crate.ActiveSelf));
    }

    [Fact]
    public void Lamps_cells_and_storage_follow_the_bottleneck()
    {
        using var game = new TestGame();
        var storage = game.Find<FactoryStorageView>()!;
        var cells = game.Find<EnergyBottleneckIndicatorView>()!.EnergyMaterials.Single();
        // Waits for the indicators to settle and finds the one lamp whose normal glow is off. Half
        // a second later its top and bottom lights must have swapped, which shows that it blinks
        // in turns.
        void AssertBottleneck(FacilityType expected, float charge, bool stocked)
        {
            game.Run(11);
            var red = game.FindAll<FacilityTypeBottleneckIndicatorView>().Single(lamp => !lamp.LampGlowObject.ActiveSelf);
            var topWasOn = red.TopGlowObject.ActiveSelf;
            game.Run(0.5);
            Assert.Equal(
                (expected, !topWasOn, topWasOn), (red.FacilityType, red.TopGlowObject.ActiveSelf, red.BottomGlowObject.ActiveSelf));
            Assert.Equal(charge, cells.GetFloat(EnergyBottleneckIndicatorView.FillAmount)!.Value, tolerance: 0.01f);
            Assert.All(storage.Indicators, crate => Assert.Equal(stocked, crate.ActiveSelf));
        }

        AssertBottleneck(FacilityType.Turrets, charge: 1, stocked: true);
        // Stronger turrets use up bullets faster than the factory makes them, so the storage runs
        // empty while the energy cells stay full.
        game.Facility(FacilityType.Turrets, 1).UpgradableModel.SetLevel(9);
        AssertBottleneck(FacilityType.BulletFactory, charge: 1, stocked: false);
        // Now the factory outruns the plant, and the cells empty too.
        game.Facility(FacilityType.BulletFactory, 1).UpgradableModel.SetLevel(8);
        AssertBottleneck(FacilityType.Energy, charge: 0, stocked: false);
    }

    [Fact]
    public void The_belt_carries_a_box_for_each_turret_in_every_cycle_of_slots_and_reuses_its_boxes()
    {
        using var game = new TestGame();
        var pool = game.Resolve<IViewPool<AmmoBoxView>>();
        // The number of boxes that fit on the belt at once, one for each gap along its spline.
        var slots = game.Find<AmmoConveyorBeltView>()!.BezierSpline.SplineLength / AmmoConveyorBeltController.BoxGapSize;
        game.Run(30);
        // One turret fills one slot in each cycle of TurretCount slots. With 40 slots and 10
        // turrets, at most 5 boxes would be out.
        Assert.InRange(pool.SpawnedCount, 2, slots / LevelLayout.TurretCount + 1);

        game.GrowTurrets(LevelLayout.TurretCount);
        game.Run(90);

        Assert.InRange(pool.SpawnedCount, slots * 0.9f, slots + 1);
        // Boxes that leave the belt must be used again; few may lie idle, however many have
        // passed.
        Assert.InRange(pool.FreeCount, 0, 4);
    }

    [Fact]
    public void A_wire_is_a_four_sided_tube_that_faces_outwards()
    {
        var spline = new BezierSpline([new(0, 0, 0), new(0, 0, 1), new(0, 0, 2), new(0, 0, 3)]);
        var line = new PowerLineView { BezierSpline = spline, WireRenderer = new(null), WireMeshSegmentsCount = 5, WireMeshWidth = 1 };
        // The scene object's name is what the mesh is named after.
        _ = new SceneObject("Line") { spline, line };

        line.GenerateWireMesh();

        var mesh = line.WireRenderer.Mesh!;
        // Five rings of four corners make 20 vertices, and the four stretches between them, with
        // four sides of two triangles each, make 32 triangles.
        Assert.Equal(("Line-mesh", 20, 32), (mesh.Name, mesh.Vertices.Length, mesh.TriangleCount));
        // The winding of each triangle has to agree with the normal of its first corner, or the
        // side would face inwards.
        Assert.All(mesh.SubMeshes[0].Select(index => mesh.Vertices[index]).Chunk(3), corners => Assert.True(0 < Vector3.Dot(
            Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position), corners[0].Normal)));
    }
}
