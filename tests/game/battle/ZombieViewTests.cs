/*
 * Checks what the player sees of zombies, the boss and their health bars: clips, turning, looks,
 * size and bar placement. The tests that need a battle start a wave on a Battlefield, advance it
 * by steps or frames, and read the view's transforms and material overrides; the size and bar-mesh
 * tests measure the models directly. Walking supplies one zombie already under way, while ViewOf
 * and Tint fetch a slot's view and its colour. SeenRect, SeenHeight and WalkingPoses turn mesh
 * vertices into what the camera would show. Each test builds its own battlefield or host and
 * disposes it at the end.
 */
using Game.Art;
using Game.Features.Hud;
using Game.Features.Level;
using Game.GameLoops.Core;

namespace Duskwall.Tests.Battle;

public sealed class ZombieViewTests
{
    /// <summary>
    /// The frame expected in _StartFrame once a zombie has stopped; the walk is expected to start
    /// at frame 0.
    /// </summary>
    private const int AttackStart = 36;

    [Fact]
    public void A_zombie_claws_from_the_step_it_stops_and_walks_from_the_step_it_moves_on_each_clip_started_once()
    {
        using var field = Walking(out var view, out var mesh, out var move);
        float? Overridden(string name) => view.AnimatedMeshAnimator.OverridesController.Renderer.Overrides!.GetFloat(name);

        (float?, float?) Step(bool stopped)
        {
            // No frame is rendered between these assignments and the read below, so assigning the
            // components must by itself choose the clip.
            view.ZombieTransformComponent = move;
            view.ZombieMeshInfoComponent = mesh with { UseAttackAnimation = stopped };
            return (Overridden("_StartFrame"), Overridden("_OffsetSeconds"));
        }

        var clawing = Step(stopped: true);
        Assert.Equal(AttackStart, clawing.Item1);
        // The whole pair is compared, so a repeated step may change neither the start frame nor
        // the time offset.
        Assert.Equal(clawing, Step(stopped: true));

        var walking = Step(stopped: false);
        Assert.Equal(0, walking.Item1);
        Assert.Equal(walking, Step(stopped: false));
    }

    [Fact]
    public void A_zombie_turning_across_north_takes_the_short_way_round()
    {
        using var field = Walking(out var view, out _, out var move);
        view.OnRender();
        var start = view.AnimatedMeshAnimator.Transform.Forward;

        // The headings lie 40 degrees apart on either side of south (180). Between unit vectors a
        // dot product above 0.5 means less than 60 degrees, so a view that swings the other way
        // round, through north, fails.
        for (var step = 0; step < 40; step++)
        {
            view.ZombieTransformComponent = move with { RotationY = step % 2 == 0 ? 160 : 200 };
            view.OnRender();
            var forward = view.AnimatedMeshAnimator.Transform.Forward;
            Assert.True(Vector3.Dot(start, forward) > 0.5f, $"turned {forward} from {start} at step {step}");
        }

        // From south to north and back over the wrap at 0 and 360 degrees.
        foreach (var heading in new[] { 350f, 10, 350, 10 })
        {
            // Thirty renders per heading give the smoothed turn time to settle. From 350 to 10 is
            // 20 degrees over north but 340 degrees through south.
            for (var step = 0; step < 30; step++)
            {
                view.ZombieTransformComponent = move with { RotationY = heading };
                view.OnRender();
            }
        }

        var settled = view.AnimatedMeshAnimator.Transform.Forward;
        // A dot product above 0.9 allows about 26 degrees. The two headings are only 20 apart, so
        // the short way stays inside that, while a turn through south would make the product
        // negative.
        for (var step = 0; step < 20; step++)
        {
            view.ZombieTransformComponent = move with { RotationY = step % 2 == 0 ? 350 : 10 };
            view.OnRender();
            Assert.True(Vector3.Dot(settled, view.AnimatedMeshAnimator.Transform.Forward) > 0.9f, $"swung round at step {step}");
        }
    }

    [Fact]
    public void A_new_zombie_rises_out_of_the_dark_and_every_one_has_looks_of_its_own()
    {
        using var field = new Battlefield();
        // Zero speeds keep the six zombies where they spawn, so the rise out of the ground is the
        // only movement to measure.
        field.StartWave(0, [6, 0, 0, 0], hp: 10, speeds: [0, 0, 0, 0]);
        field.Host.Frames();
        var first = ViewOf(field, 0);
        var body = first.AnimatedMeshAnimator.Transform;
        // The depth and shade are read as numbers now, because body and first are live objects
        // that will show later values after the run below.
        var (depth, shade) = (body.LocalPosition.Y, Tint(first).G);

        field.Host.Run(1);
        Assert.True(depth < -1, $"starts {depth} under the ground");
        Assert.Equal(0, body.LocalPosition.Y);
        // The shade is compared with the zombie's own final tint, since that differs from one to
        // the next: one that ends at 0.9 must start below 0.45.
        Assert.True(shade < 0.5f * Tint(first).G, $"comes out of {shade} to {Tint(first).G}");

        var views = Enumerable.Range(0, 6).Select(slot => ViewOf(field, slot)).ToList();
        // A look is the pair of size and green tint. Distinct compares whole pairs, so two zombies
        // may share a size or a shade, but not both.
        var looks = views.Select(view => (view.AnimatedMeshAnimator.Transform.LocalScale.X, Tint(view).G)).ToList();
        Assert.All(looks, look => Assert.InRange(look.X, 0.89f, 1.11f));
        Assert.All(looks, look => Assert.InRange(look.G, 0.85f, 1));
        Assert.Equal(6, looks.Distinct().Count());
        // The size belongs to the animated mesh below the view. The view's own transform must stay
        // at one, or the variation would also scale whatever else hangs from it.
        Assert.All(views, view => Assert.Equal(Vector3.One, view.Transform.LocalScale));

        // The next wave sweeps the field; the slot's new occupant looks different from the one before it.
        field.StartWave(1, [7, 0, 0, 0], hp: 10, speeds: [0, 0, 0, 0]);
        field.Host.Run(1);
        // Slot 0 must be occupied again before its look means anything. The next check reads the
        // objects fetched in the first wave, so it also relies on the slot keeping its view.
        Assert.True(field.World.ZombieHealthComponents[0].Alive);
        Assert.NotEqual(looks[0], (body.LocalScale.X, Tint(first).G));
    }

    [Fact]
    public void The_boss_towers_three_zombies_high_as_the_camera_sees_it_and_its_bar_clears_its_head()
    {
        using var host = new HeadlessHost();
        var (zombie, boss) = (ZombieModels.Zombie, ZombieModels.Boss);
        Assert.InRange(SeenHeight(boss) / SeenHeight(zombie), 2.8f, 3.3f);
        Assert.InRange(boss.TriangleCount, zombie.TriangleCount, 4 * zombie.TriangleCount);

        foreach (var (template, mesh) in new[] { (EntityViewTemplates.Zombie, zombie), (EntityViewTemplates.Boss, boss) })
        {
            var view = template.Instantiate();
            // The highest vertex over the whole walk is taken, not an average, so the bar has to
            // clear the head even at the top of a stride.
            var top = WalkingPoses(mesh).Max(pose => pose.Max(vertex => vertex.Y));
            Assert.True(view.HealthBarContainer.Transform.LocalPosition.Y > top, $"bar under a head {top} high");
        }
    }

    [Fact]
    public void A_boss_held_at_the_tunnel_mouth_as_it_spawns_stands_lit_while_zombies_still_rise_from_the_dark()
    {
        using var field = new Battlefield();
        field.StartWave(0, [1, 0, 0, 1], hp: 10, speeds: [0, 0, 0, 0]);
        field.Host.Frames();

        var boss = (ZombieEntityView)field.World.ZombieBossEntityViewComponent.ZombieEntityView;
        // One zombie and one boss fill slots 0 and 1 in either order, so 1 minus the boss's index
        // is the zombie's: boss in 1 gives 0, boss in 0 gives 1. This holds only while the wave
        // has exactly two.
        var zombie = ViewOf(field, 1 - field.World.ZombieBossIndex);
        Assert.True(boss.SceneObject.ActiveSelf && zombie.SceneObject.ActiveSelf);
        Assert.True(Tint(boss).G > 0.6f && Tint(zombie).G < 0.3f, $"boss {Tint(boss).G}, zombie {Tint(zombie).G}");
        // The permitted sinking grows with the boss: one 10 units high may stand at most 1.5 units
        // under the ground.
        Assert.True(
            boss.AnimatedMeshAnimator.Transform.LocalPosition.Y > -0.15f * boss.ZombieHeight,
            $"boss sunk {boss.AnimatedMeshAnimator.Transform.LocalPosition.Y}");
    }

    [Fact]
    public void The_health_fill_spans_one_unit_inside_the_frame_and_in_front_of_it()
    {
        var (frame, fill) = (BattleEffects.HealthBarFrame.Vertices, BattleEffects.HealthBarFill.Vertices);

        // Scaled by the share of health about its centre and moved by half the loss, the fill keeps its left edge still.
        Assert.Equal((-0.5f, 0.5f), (fill.Min(vertex => vertex.Position.X), fill.Max(vertex => vertex.Position.X)));

        // The frame's outline shows all round the fill, even at full health.
        Assert.True(frame.Min(vertex => vertex.Position.X) < -0.55f && frame.Max(vertex => vertex.Position.X) > 0.55f);
        Assert.True(frame.Min(vertex => vertex.Position.Y) < fill.Min(vertex => vertex.Position.Y) - 0.05f);
        Assert.True(frame.Max(vertex => vertex.Position.Y) > fill.Max(vertex => vertex.Position.Y) + 0.05f);
        // A smaller Z counts as nearer the viewer here. The comparison is strict, so the two never
        // tie in depth.
        Assert.True(fill.Max(vertex => vertex.Position.Z) < frame.Min(vertex => vertex.Position.Z));
    }

    /// <summary>
    /// The gap is counted in HUD clearances: -1 overlaps the panel, 0.5 leaves it free but closer
    /// than the clearance, and 2 is well beyond it.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0.5f, false)]
    [InlineData(2, true)]
    public void A_health_bar_gives_way_to_a_hud_panel_that_it_meets_or_nearly_touches(float gapInClearances, bool shown)
    {
        using var field = new Battlefield();
        field.StartWave(0, [1, 0, 0, 0], hp: 10, speeds: [0, 0, 0, 0]);
        field.Step(50);
        var view = ViewOf(field, 0);
        // Half of the 10 health points are gone, so the zombie has a loss to show and its bar is
        // expected to be active below.
        field.World.ZombieHealthComponents[0].VisualHP = 5;
        SceneManager.Attach(Kit.Screen("Hud").With(Kit.Node("Panel").Size(240, 120).Pin(Align.Center).With(new HudCover())));
        var camera = new SceneObject("Camera") { new Camera() };
        camera.Transform.Rotation = LevelLayout.CameraRotation;
        // The rotation has to be set first, because Forward follows from it. Stepping 60 units
        // back along Forward puts the bar in the middle of the view.
        camera.Transform.Position = view.HealthBarContainer.Transform.Position - camera.Transform.Forward * 60;
        SceneManager.Attach(camera);
        field.Host.Frames(2);
        Assert.True(view.HealthBarContainer.ActiveSelf);

        // The camera moves so that the bar stands the given gap left of the panel, level with it.
        var eye = camera.Get<Camera>()!;
        var panel = SceneManager.FindAll<HudCover>().Single().RectTransform.ScreenRect;
        var bar = SeenRect(eye, view.HealthBarContainer);
        // HudClearance is stated for a screen 1080 pixels wide and is scaled to the real one: at
        // 540 wide, a gap of 0.5 clearances is a quarter of HudClearance in pixels.
        var gap = gapInClearances * ZombieEntityView.HudClearance * Screen.Size.X / 1080;
        // The shift is how far the bar must move in pixels, and perUnit is how many pixels one
        // world unit covers at the bar's distance.
        var (shift, perUnit) = (new Vector2(panel.X - gap - bar.XMax, panel.Center.Y - bar.Center.Y), eye.PixelsTall(1, view.HealthBarContainer.Transform.Position));
        // Moving the camera one way moves the picture the other, hence the subtraction: a shift of
        // 30 pixels right at 10 pixels per unit takes the camera 3 units left. It moves only along
        // its own right and up axes, so the distance, and with it perUnit, stays valid.
        camera.Transform.Position -= (camera.Transform.Right * shift.X + camera.Transform.Rotation.Rotate(Vector3.UnitY) * shift.Y) / perUnit;
        field.Host.Frames(2);

        // The gap is measured again, to half a pixel, so that the next check judges the bar at the
        // intended distance. This also runs for the cases in which the bar is hidden.
        Assert.Equal(gap, panel.X - SeenRect(eye, view.HealthBarContainer).XMax, 0.5);
        Assert.Equal(shown, view.HealthBarContainer.ActiveSelf);
    }

    /// <summary>The screen rectangle of everything drawn in a health bar.</summary>
    private static Rect SeenRect(Camera camera, SceneObject bar)
    {
        // Each vertex goes from mesh to world to screen, for frame and fill alike. At least one
        // vertex must be found, since Min and Max throw on an empty list.
        var points = bar.FindAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh!.Vertices.Select(vertex =>
                camera.WorldToScreenPoint(Vector3.Transform(vertex.Position, renderer.Transform.LocalToWorld)).XY))
            .ToList();
        return Rect.FromCorners(
            new Vector2(points.Min(point => point.X), points.Min(point => point.Y)),
            new Vector2(points.Max(point => point.X), points.Max(point => point.Y)));
    }

    /// <summary>How tall a model stands on screen, facing the camera, on the average over its walk.</summary>
    private static float SeenHeight(Mesh mesh)
    {
        // This projects each vertex on the camera's up axis. At a pitch of 0 that is plain Y; at
        // 90 degrees only -Z would count.
        var (sin, cos) = MathF.SinCos(LevelLayout.CameraPitch * MathF.PI / 180);
        return WalkingPoses(mesh)
            .Select(pose => pose.Select(vertex => vertex.Y * cos - vertex.Z * sin).ToList())
            .Average(up => up.Max() - up.Min());
    }

    private static IEnumerable<Vector4[]> WalkingPoses(Mesh mesh)
    {
        // The texels hold one position per vertex, frame after frame. With 100 vertices, frame 2
        // is the range 200 to 300. The zombie's clip table is used for the boss's mesh too, so
        // both must keep the same frame layout.
        var (texels, count) = (mesh.Animation!.Texels, mesh.Vertices.Length);
        var walk = ZombieModels.ZombieClips.Single(clip => clip.Name == ZombieModels.Walk);
        return Enumerable.Range(walk.StartFrame, walk.FrameCount).Select(frame => texels[(frame * count)..((frame + 1) * count)]);
    }

    /// <summary>
    /// Works only once the view has overridden its main colour; before that the lookup has no value
    /// and the test fails here.
    /// </summary>
    private static Color Tint(ZombieEntityView view) =>
        view.AnimatedMeshAnimator.OverridesController.Renderer.Overrides!.GetColor(MaterialProperties.MainColor)!.Value;

    private static ZombieEntityView ViewOf(Battlefield field, int slot) =>
        (ZombieEntityView)field.World.ZombieEntityViewComponents[slot].ZombieEntityView;

    /// <summary>One zombie, well into its walk towards the wall.</summary>
    private static Battlefield Walking(out ZombieEntityView view, out ZombieMeshInfoComponent mesh, out ZombieTransformComponent move)
    {
        // The caller owns the returned field and must dispose it. No speeds are passed, unlike in
        // the tests whose zombies must stand still.
        var field = new Battlefield();
        field.StartWave(0, [1, 0, 0, 0], hp: 10);
        field.Step(50);
        view = ViewOf(field, 0);
        (mesh, move) = (field.World.ZombieMeshInfoComponents[0], field.World.ZombieTransformComponents[0]);
        return field;
    }
}
