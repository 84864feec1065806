/*
 * Renders small scenes in a headless host and checks the pictures pixel by pixel, along with their
 * draw call and triangle counts. The constructor sets up a camera over a grey ground; a test adds
 * objects with Place, takes pictures with Screenshots and reads world points from them through
 * ColorAt. The tests of reuse between frames compare a picture that has earlier frames behind it
 * with one drawn afresh from the same state. Pixels must agree there while triangle counts differ,
 * because equal counts would mean that nothing was reused. Scene, screen size and lighting are
 * reached through static members, so changes to them outlast the statement that makes them.
 */
using Duskwall.Desktop;
using Game.Art;

namespace Duskwall.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    /// <summary>
    /// The building test counts its steps from this number. It has to match the number of still
    /// frames the renderer waits for, or the slices of that test look at the wrong frames.
    /// </summary>
    private const int StillFramesBeforeKept = 30;
    private static readonly Mesh Cube = MeshKit.Build(kit => kit.Box(default, new Vector3(4), Color.White));

    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the camera and before the
    /// constructor attaches anything.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Camera camera = new() { FieldOfView = 30, NearClipPlane = 10 };

    public RendererTests()
    {
        SceneManager.Attach(new SceneObject("Camera") { camera }.At(new Vector3(0, 100, -100)));
        camera.Transform.LookAt(Vector3.Zero);
        // The ground is static scenery and part of every test here, so triangle counts are
        // compared with a baseline or with another picture, not with absolute numbers.
        Place(
            default,
            new StaticMeshRenderer(MeshKit.Build(kit => kit.Patch(default, 200, 200, Color.White.Shaded(0.7f))), Material.Ground));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Meshes_appear_where_the_camera_projects_them_and_share_a_draw_call_whatever_their_colours()
    {
        // The baseline holds the cost of the ground alone, taken before any cube is placed.
        var emptyScene = Screenshots.Take().Statistics;
        Place(new Vector3(12, 0, 0), new MeshRenderer(Cube)).Material.Color = Red;
        Place(new Vector3(-12, 0, 20), new MeshRenderer(Cube)).Material.Color = new Color(0, 0, 1);
        // This cube lies far outside the view: about 141 units away, a 30 degree field of view
        // reaches some 38 units up or down from the centre. The expected count below therefore has
        // two cubes, not three.
        Place(new Vector3(500, 0, 0), new MeshRenderer(Cube));

        var picture = Screenshots.Take();

        Assert.True(ColorAt(picture, new Vector3(12, 4, 0)) is { R: > 0.8f, B: < 0.1f });
        Assert.True(ColorAt(picture, new Vector3(-12, 4, 20)) is { R: < 0.1f, B: > 0.8f });
        Assert.Equal(new FrameStatistics(emptyScene.DrawCalls + 1, emptyScene.Triangles + 2 * Cube.TriangleCount), picture.Statistics);
    }

    [Fact]
    public void Static_scenery_shades_the_ground_away_from_the_sun_while_it_is_shown()
    {
        var cube = Place(default, new StaticMeshRenderer(Cube));
        // The cube reaches 2 units from the origin, so both points lie on open ground beside it,
        // and any difference in brightness comes from its shadow.
        Vector3 sunny = new(-6, 0, 0), shaded = new(4.5f, 0, 0.5f);

        var shown = Screenshots.Take();
        cube.SetActive(false);
        var hidden = Screenshots.Take();

        Assert.True(ColorAt(shown, shaded).R < 0.75f * ColorAt(shown, sunny).R);
        // With the cube hidden both points must be equally bright, which shows that the shadow
        // went with it and that the ground itself is even.
        Assert.Equal(ColorAt(hidden, sunny).R, ColorAt(hidden, shaded).R, tolerance: 0.02f);
    }

    [Fact]
    public void What_is_kept_between_frames_never_shows_in_the_picture()
    {
        var leaving = Place(new Vector3(-8, 0, 0), new StaticMeshRenderer(Cube));
        var mover = Place(default, new MeshRenderer(Cube));
        Place(new Vector3(8, 0, 0), new StaticMeshRenderer(Cube));
        void Move() => mover.Transform.Position += new Vector3(1, 0, 0.5f);

        // The mover makes eight moves in all and ends at (8, 0, 4), next to the right-hand cube.
        // The left cube is hidden midway, so kept scenery has to be given up while something else
        // is moving.
        var played = Screenshots.Take(Move, Move, Move, () => leaving.SetActive(false), Move, Move, Move, Move, Move);
        var fresh = Screenshots.Take();

        // Turns a running index into a pixel: the remainder is the column and the integer quotient
        // the row, so index Width + 3 gives (3, 1).
        var points = Enumerable.Range(0, Screen.Width * Screen.Height).Select(i => new Vector2(i % Screen.Width, i / Screen.Width));
        Assert.Equal(0, points.Count(point => MathF.Abs(played[point].R - fresh[point].R) > 0.02f));
        // Without this the comparison above would also pass for a renderer that redraws everything
        // each frame.
        Assert.True(played.Statistics.Triangles < fresh.Statistics.Triangles);
    }

    [Fact]
    public void Moving_things_leave_no_trace_on_the_kept_scenery_whatever_they_are_and_wherever_they_go()
    {
        Place(new Vector3(8, 0, 0), new StaticMeshRenderer(Cube));
        var leaving = Place(new Vector3(-8, 0, 10), new StaticMeshRenderer(Cube));
        var solid = Place(new Vector3(-20, 0, -10), new MeshRenderer(Cube));
        solid.SceneObject.Add(new BlobShadow(3, 4));
        var glass = Place(new Vector3(0, 2, -20), new MeshRenderer(Cube, new Material(Shader.Unlit, BlendMode.Alpha)));
        glass.Material.Color = Red.WithAlpha(0.5f);
        var sprite = Place(new Vector3(10, 6, -15), new SpriteRenderer(Skin.Circle) { Size = new Vector2(6), Color = Red });

        // Its rest pose is at the origin; the pose that is shown lies far to the side, where only the baked poses say it is.
        var poses = MeshKit.Build(kit => kit.Box(default, new Vector3(4), Red));
        var away = MeshKit.Build(kit => kit.Box(new Vector3(-30, 0, 10), new Vector3(4), Red));
        // Poses 1 and 2 are both the far one and the clip starts at 1 with two frames, so the box
        // is shown around x = -30 whatever the time. Bounds taken from the rest pose would miss
        // it.
        var posed = Place(default, new MeshRenderer(BakedAnimation.Bake([poses, away, away]), new Material(Shader.Animated)));
        posed.Material.SetFloat("_StartFrame", 1);
        posed.Material.SetFloat("_FrameCount", 2);

        var things = (Component[])[solid, glass, sprite, posed];
        void Move() => Array.ForEach(things, thing => thing.Transform.Position += new Vector3(2.5f, 0, 1.5f));
        void Frame() => host.Frames();
        var look = camera.Transform.Position;
        // The steps mix motion, rest, a camera that leaves and returns, scenery that vanishes,
        // things thrown 200 units away, and two changes of screen size. Each is a separate
        // occasion on which a kept picture may go stale.
        var pairs = Screenshots.TakeWithAndWithoutEarlierFrames(
            Frame, Move, Move, Frame, Move,
            () => camera.Transform.Position += new Vector3(3, 0, 0), Frame, Move, Move,
            () => camera.Transform.Position = look, Frame, Move,
            () => leaving.SetActive(false), Move, Frame,
            () => Array.ForEach(things, thing => thing.Transform.Position += new Vector3(200, 0, 0)), Frame,
            () => solid.SetActive(false), Move, Frame,
            () => Screen.Size = new Vector2(400, 700), Move, Frame, Move,
            () => Screen.Size = new Vector2(540, 960), Frame, Move);

        // A new int array is all zeros, so this demands zero differing pixels in every pair and,
        // on failure, shows which step went wrong.
        Assert.Equal(new int[pairs.Count], pairs.Select(pair => pair.Played.PixelsUnlike(pair.Fresh)));
        Assert.Contains(pairs, pair => pair.Played.Statistics.Triangles < pair.Fresh.Statistics.Triangles);
    }

    [Fact]
    public void A_building_keeps_its_looks_while_it_rests_with_the_scenery_and_while_it_bounces_blinks_or_hides()
    {
        // A wall with a window in it; the window glows and pulses all the time, the wall only while it blinks.
        var building = Place(new Vector3(-6, 0, 4), new MeshRenderer(MeshKit.Build(kit =>
        {
            kit.Box(default, new Vector3(10, 8, 6), Color.White.Shaded(0.8f));
            // The glow lasts until the end of the lambda, so it covers the window box added next
            // but not the wall added before it.
            using var glowing = kit.Glowing();
            kit.Box(new Vector3(0, 3, -3.2f), new Vector3(3, 2, 0.4f), new Color(1, 0.8f, 0.3f));
        }))
        { OftenStill = true });
        var walker = Place(new Vector3(-20, 0, -8), new MeshRenderer(Cube));
        var (pulse, frames) = (0f, 0);
        void Frame()
        {
            // The pulse changes in every Frame step, so the window differs from frame to frame
            // even while the building stands still.
            building.Material.SetFloat("_EmissionAlpha", pulse = (pulse + 0.05f) % 1);
            walker.Transform.Position += new Vector3(0.9f, 0, 0.4f);
            frames++;
        }

        var resting = Enumerable.Repeat(Frame, StillFramesBeforeKept + 5);
        // Squash and stretch: what the height gains, each side loses by a third. A stretch of 0.1
        // gives the scale (0.967, 1.1, 0.967), and 0 restores the rest shape.
        var scale = (float stretch) => building.Transform.LocalScale = new Vector3(1 - stretch / 3, 1 + stretch, 1 - stretch / 3);
        // A rest of 35 frames precedes each disturbance, so that the building has been taken into
        // the kept scenery again before it bounces, blinks, hides or is seen from elsewhere.
        var steps = (Action[])
        [
            .. resting,
            () => scale(0.1f), Frame, () => scale(-0.05f), Frame, () => scale(0), Frame,
            .. resting,
            () => building.Material.Color = Red, Frame, () => building.Material.Color = Color.White, Frame,
            .. resting,
            () => building.SceneObject.SetActive(false), Frame, () => building.SceneObject.SetActive(true), Frame,
            .. resting,
            () => camera.Transform.Position += new Vector3(3, 0, 0), Frame, () => camera.Transform.Position -= new Vector3(3, 0, 0),
            Frame, Frame, Frame,
        ];
        var pairs = Screenshots.TakeWithAndWithoutEarlierFrames(steps);

        Assert.Equal(new int[pairs.Count], pairs.Select(pair => pair.Played.PixelsUnlike(pair.Fresh)));
        // Once it has rested for a while, only the window is drawn each frame; while it bounces, it is drawn whole.
        var wall = building.Mesh!.TriangleCount - 12;
        // How many triangles each step saved against a fresh drawing. The wall's share is the mesh
        // less the 12 triangles of the window's box, two for each of its six faces.
        var spared = pairs.Select(pair => pair.Fresh.Statistics.Triangles - pair.Played.Statistics.Triangles).ToList();
        // Steps 0 to 34 are the first rest, and this takes 32 to 34, just after the 30 still
        // frames have passed. The next slice takes 35 to 40, the six steps of the bounce.
        Assert.All(spared.Skip(StillFramesBeforeKept + 2).Take(3), triangles => Assert.True(triangles >= wall));
        Assert.All(spared.Skip(StillFramesBeforeKept + 5).Take(6), triangles => Assert.True(triangles < wall));
        // These two frames follow the camera's return by far less than 30 frames, so a camera move
        // must not make the building wait its whole rest again.
        Assert.All(spared.TakeLast(2), triangles => Assert.True(triangles >= wall));
    }

    [Fact]
    public void A_larger_copy_turned_inside_out_rims_a_part_without_hiding_it()
    {
        Place(default, new MeshRenderer(MeshKit.Build(kit =>
        {
            kit.Box(default, new Vector3(4), Red);
            // Turned faces show on the far side of the blue box, so it appears half a unit beyond
            // the red one without covering its front.
            using var inside = kit.InsideOut();
            kit.Box(new(0, -0.5f, 0), new Vector3(5), new Color(0, 0, 1));
        })));

        var picture = Screenshots.Take();

        Assert.True(ColorAt(picture, new Vector3(0, 4, 0)) is { R: > 0.5f, B: < 0.1f });
        Assert.True(ColorAt(picture, new Vector3(2.5f, 3, 1.5f)) is { R: < 0.1f, B: > 0.3f });
        Assert.True(ColorAt(picture, new Vector3(0, 4.3f, 2.5f)) is { R: < 0.1f, B: > 0.3f });
    }

    [Fact]
    public void The_shader_glides_between_the_baked_frames_of_a_clip_and_closes_its_loop()
    {
        // A box 6 units further along in each pose. The clip is poses 1 and 2, one pose every 10 host frames.
        var poses = Enumerable.Range(0, 3).Select(frame => MeshKit.Build(kit => kit.Box(new(frame * 6, 0, 0), new Vector3(4), Red)));
        var material = Place(default, new MeshRenderer(BakedAnimation.Bake([.. poses]), new Material(Shader.Animated))).Material;
        material.SetFloat("_StartFrame", 1);
        material.SetFloat("_FrameCount", 2);
        material.SetFloat("_AnimationSpeedMultiplier", 1 / 6f);

        var centres = new List<float>();
        for (var i = 0; i < 9; i++)
        {
            var picture = Screenshots.Take();
            // Scans x from -4 to 19.5 in half units. The red box has almost no green and the grey
            // ground has plenty, so the average of the covered points is the box's centre.
            var covered = Enumerable.Range(-8, 48).Select(step => step * 0.5f).Where(x => ColorAt(picture, new Vector3(x, 4, 0)).G < 0.1f);
            centres.Add(covered.Average());
            host.Frames(5);
        }

        // Half a pose apart, never a whole jump, never the pose outside the clip, and through the seam both ways.
        Assert.All(centres, centre => Assert.InRange(centre, 5, 13));
        // The poses are centred at 6 and 12, so half a pose is 3 units. A jump at the seam from 12
        // back to 6 would measure 6 and fail.
        Assert.All(centres.Zip(centres.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.First - pair.Second), 2, 4));
        Assert.Contains(centres, centre => centre is > 7.5f and < 10.5f);
        Assert.Contains(centres, centre => centre > 11);
        Assert.Contains(centres, centre => centre < 7);
    }

    [Fact]
    public void The_ground_haze_leaves_the_near_ground_alone_and_tints_it_further_on_as_far_as_its_full_strength()
    {
        var violet = new Color(0.4f, 0.2f, 0.9f, 0.8f);
        // Haze by distance starts at 100,000 units, far behind the scene, which leaves the ground
        // haze as the sole tint. That one grows from z = 0 to z = 30.
        Lighting.Current = new Lighting
        {
            Haze = violet,
            HazeStart = 1e5f,
            HazeEnd = 2e5f,
            GroundHazeFrom = new(0, 0),
            GroundHazeTo = new(0, 30),
        };
        // The haze is worked out per corner, so the ground is laid in small squares, as the game's is.
        Place(default, new MeshRenderer(MeshKit.Build(kit =>
        {
            for (var i = 0; i < 400; i++)
            {
                // Integer division picks the row: i = 21 lands at (-45, -45). The height of 0.1
                // lifts the squares above the large ground patch.
                kit.Patch(new(i % 20 * 5 - 50, 0.1f, i / 20 * 5 - 50), 5, 5, Color.White.Shaded(0.7f));
            }
        })));

        var picture = Screenshots.Take();

        // Restores plain lighting for the reference picture, and leaves the shared setting plain
        // once the test ends.
        Lighting.Current = new Lighting();
        var clear = Screenshots.Take();
        var (near, middle, full, beyond) = (new Vector3(0, 0, -20), new Vector3(0, 0, 15), new Vector3(0, 0, 30), new Vector3(0, 0, 42));
        Assert.Equal(ColorAt(clear, near).B, ColorAt(picture, near).B, tolerance: 0.02f);
        // Green is compared because the violet has little of it, so haze lowers it. The middle
        // point at z = 15 must keep more green than z = 30, and z = 42 must look like z = 30.
        Assert.All((Vector3[])[middle, full, beyond], point => Assert.True(ColorAt(picture, point).G < ColorAt(clear, point).G - 0.1f));
        Assert.InRange(ColorAt(picture, middle).G, ColorAt(picture, full).G + 0.05f, 1);
        Assert.Equal(ColorAt(picture, full).G, ColorAt(picture, beyond).G, tolerance: 0.03f);
    }

    [Fact]
    public void Particles_on_a_canvas_move_in_its_units()
    {
        var system = new ParticleSystem(new ParticleStyle { Speed = 200, Size = 40, Color = Red, FadeFrom = 0.9f });
        var emitter = Kit.Node("Emitter").Size(10).Pin(Align.Center).With(system, new UiParticles(system, Skin.Circle));
        SceneManager.Attach(Kit.Screen("Screen", SortingLayer.Default).With(emitter));
        host.Frames();

        system.Emit(1);
        host.Run(0.5);

        var picture = Screenshots.Take();
        // At 200 units a second, half a second makes 100 canvas units, expected here as 50 pixels.
        // The size of 40 units then reaches 10 pixels from the centre, so 65 is outside. The exact
        // colour also requires that fading has not begun.
        Assert.Equal(Red, picture[Screen.Size / 2 + new Vector2(0, 50)]);
        Assert.NotEqual(Red, picture[Screen.Size / 2 + new Vector2(0, 65)]);
    }

    /// <summary>
    /// Hands the component back in its own type, so a caller can go on to its material or keep it
    /// for later moves.
    /// </summary>
    private static T Place<T>(Vector3 position, T component)
        where T : Component
    {
        SceneManager.Attach(new SceneObject(typeof(T).Name) { component }.At(position));
        return component;
    }

    /// <summary>
    /// Projects with the camera as it is now, so the camera and the screen size must not have
    /// changed since the picture was taken.
    /// </summary>
    private Color ColorAt(Screenshot picture, Vector3 world) => picture[camera.WorldToScreenPoint(world).XY];
}
