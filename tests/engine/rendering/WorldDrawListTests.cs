/*
 * Checks what a draw list collects for a camera: instance batches, merged static scenery, quads
 * for shadows, particles and trails, and the shader time that drives animated bodies. Particle
 * playback and box raycasts are tested here as well, without the list. Place puts a component into
 * the scene on an object of its own, Collect gathers what is to be drawn, and the assertions read
 * the list. The camera stands 100 units before the origin and the triangle's normals point towards
 * it, so whatever is placed without a position is in view.
 */
namespace Duskwall.Tests.Rendering;

public sealed class WorldDrawListTests : IDisposable
{
    private static readonly Mesh Triangle = new(
        Array.ConvertAll([Vector3.Zero, Vector3.UnitY, Vector3.UnitX], point => new MeshVertex(point, -Vector3.UnitZ, Color.White)),
        [0, 1, 2]);

    private readonly HeadlessHost host = new();
    private readonly WorldDrawList list = new();
    private readonly Camera camera;

    /// <summary>
    /// Field initialisers run before this body, so the host exists when the camera is placed.
    /// </summary>
    public WorldDrawListTests() => camera = Place(new Camera { FieldOfView = 30 }, new Vector3(0, 0, -100));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Overrides_and_own_materials_change_one_instance_and_keep_the_batch()
    {
        var shared = new Material(Shader.Lit);
        var renderers = Enumerable.Range(0, 3).Select(_ => Place(new MeshRenderer(Triangle, shared))).ToList();
        list.Collect(camera);
        var overrides = new MaterialProperties();
        overrides.SetFloat("_EmissionAlpha", 3);
        renderers[1].SetOverrides(overrides);
        // Material gives this renderer a material of its own, which the later change to the shared
        // one does not reach. That change shows in the first renderer alone.
        renderers[2].Material.SetFloat("_EmissionAlpha", 2);
        shared.SetFloat("_EmissionAlpha", 1);

        list.Collect(camera);

        Assert.Equal([1f, 3f, 2f], Assert.Single(list.Batches).Instances.ToArray().Select(instance => instance.Values.X));
    }

    [Fact]
    public void Static_scenery_draws_only_pieces_in_view_that_face_the_camera_and_merges_again_only_on_change()
    {
        var shown = Place(new StaticMeshRenderer(Triangle));
        // At 100 units a 30-degree angle opens about 27 units to each side, so 500 lies far
        // outside. The next piece is in view but turned away.
        Place(new StaticMeshRenderer(Triangle), new Vector3(500, 0, 0));
        Place(new StaticMeshRenderer(Triangle)).Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        list.Collect(camera);
        var merged = list.Scenery;
        // Three indices make up the one triangle that is left.
        Assert.Equal(3, merged.Single().Visible.Sum(range => range.Count));

        camera.Transform.Position += Vector3.UnitX;
        list.Collect(camera);
        Assert.Same(merged, list.Scenery);

        shown.SetActive(false);
        list.Collect(camera);
        Assert.Equal(0, list.Scenery.Single().Visible.Sum(range => range.Count));
    }

    [Fact]
    public void A_busy_frame_is_collected_without_allocating()
    {
        Place(new StaticMeshRenderer(Triangle));
        Place(new MeshRenderer(Triangle));
        Place(new BlobShadow(1, 2));
        Place(new ParticleSystem(new ParticleStyle { Mesh = Triangle })).Emit(20);
        Place(new ParticleSystem(new ParticleStyle { Spin = 90 })).Emit(20);
        // The first pass may still grow the buffers; the second, over the same scene, must find
        // them large enough.
        list.Collect(camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Collect(camera);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Twenty particles without a mesh and one shadow, with four corners each.
        Assert.Equal(21 * 4, list.Quads.Sum(quads => quads.Vertices.Length));
    }

    [Fact]
    public void A_trail_reaches_back_by_its_time_and_no_further()
    {
        var trail = Place(new TrailRenderer(seconds: 0.05f));
        for (var x = 1; x <= 10; x++)
        {
            host.Frames();
            trail.Transform.Position = new Vector3(x, 0, 0);
            list.Collect(camera);
        }

        var reach = list.Quads.SelectMany(quads => quads.Vertices.ToArray()).Select(vertex => vertex.Position.X).ToList();
        // The trail moves one unit in a frame of 20 ms, so 0.05 seconds reach 2.5 units back from
        // 10, to a point between two recorded positions.
        Assert.Equal(7.5f, reach.Min(), tolerance: 0.01f);
        Assert.Equal(10, reach.Max(), tolerance: 0.01f);
    }

    [Fact]
    public void Particles_finish_their_cycle_when_looping_ends_stand_still_while_paused_and_report_their_stop_once()
    {
        var style = new ParticleStyle { Duration = 1, Burst = 5, Lifetime = 0.5f };
        var system = Place(new ParticleSystem(style) { Looping = true, StopAction = ParticleStopAction.Callback });
        var stops = 0;
        system.Stopped += () => stops++;
        system.Play();
        // Bursts fall at 0 and 1 s. At 1.2 s the first five particles are gone and the second five
        // have 0.3 s left.
        host.Run(1.2);
        system.Looping = false;
        system.Pause();
        host.Run(5);
        Assert.Equal((5, 0), (system.ParticleCount, stops));

        system.Play();
        // At 1.8 s of playing time the particles are dead, but the cycle runs to 2 s, so no stop
        // is reported yet.
        host.Run(0.6);
        Assert.Equal((0, 0), (system.ParticleCount, stops));
        host.Run(3);
        Assert.Equal((0, 1, false), (system.ParticleCount, stops, system.IsPlaying));
    }

    [Fact]
    public void A_ray_hits_the_nearest_enabled_box_as_it_is_turned_and_scaled()
    {
        var ray = new Ray(new Vector3(3, 0, -100), Vector3.UnitZ);
        // Nearest of the three, but it reaches half a unit to each side, so the ray at x = 3
        // passes it.
        Place(new BoxCollider(default, Vector3.One), new Vector3(0, 0, -50));
        var far = Place(new BoxCollider(default, new Vector3(10)), new Vector3(0, 0, 50));
        // Turned, its length of 4 lies along x; doubled, it reaches x = 4 and z = -1, which puts
        // the hit at 99. With the turn or the scale alone, the ray would miss it.
        var near = Place(new BoxCollider(default, new Vector3(1, 1, 4)));
        (near.Transform.LocalEulerAngles, near.Transform.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));

        Assert.True(BoxCollider.Raycast(ray, out var hit));
        Assert.Equal((near, 99), (hit.Collider, MathF.Round(hit.Distance)));
        near.Enabled = false;
        Assert.True(BoxCollider.Raycast(ray, out hit) && hit.Collider == far);
        Assert.False(BoxCollider.Raycast(ray with { Direction = -Vector3.UnitZ }, out _));
    }

    [Fact]
    public void An_animated_body_holds_its_pose_through_a_pause_and_plays_on_without_a_jump_where_the_shader_time_wraps_round()
    {
        var body = Place(new MeshRenderer(Triangle, new Material(Shader.Animated)));
        var overrides = new MaterialProperties();
        void Write(float speed)
        {
            overrides.SetFloat("_StartFrame", 36);
            overrides.SetFloat("_FrameCount", 36);
            overrides.SetFloat("_AnimationSpeedMultiplier", speed);
            overrides.SetFloat("_OffsetSeconds", 3.7f);
            body.SetOverrides(overrides);
        }

        // How far into its clip the shader plays the body in this frame, as a share of the clip.
        double Played()
        {
            // Collecting again brings the latest overrides and shader time into the instance. In
            // its values, Y is the frame count, Z the speed and W the offset in seconds.
            list.Collect(camera);
            var values = Assert.Single(list.Batches).Instances[0].Values;
            var share = (list.ShaderTime * values.Z + values.W) * BakedAnimation.FramesPerSecond / values.Y;
            return share - Math.Floor(share);
        }

        // Gives the shorter way round the loop: from 0.98 to 0.03 is 0.05 forward, not 0.95 back.
        static double Turn(double from, double to) => to - from - Math.Round(to - from);

        Write(0.25f);
        host.Run(1.5);
        var pose = Played();
        // Stop, wait two seconds, then go on at another speed. The same offset of 3.7 is written
        // each time, so the pose holds only because the list adjusts the offset that it passes on.
        foreach (var (speed, seconds) in new[] { (0f, 0.0), (0f, 2.0), (0.4f, 0.0) })
        {
            Write(speed);
            host.Run(seconds);
            Assert.InRange(Turn(pose, Played()), -1e-3, 1e-3);
        }

        // Frames of the maximum length bring the clock to about half a second before the wrap in
        // few steps. Fifty frames of 20 ms then cross it.
        host.FrameTime = TimeSpan.FromSeconds(Time.MaximumDeltaTime);
        host.Run(WorldDrawList.ShaderTimePeriod - 0.5 - Time.ScaledTime);
        host.FrameTime = TimeSpan.FromMilliseconds(20);
        // The share of the 36-frame clip that one frame of 20 ms plays at speed 0.4.
        var step = 0.02 * 0.4 * BakedAnimation.FramesPerSecond / 36;
        for (var frame = 0; frame < 50; frame++)
        {
            var before = Played();
            host.Frames();
            Assert.InRange(Turn(before, Played()), step - 1e-3, step + 1e-3);
        }

        Assert.Equal(1, WorldDrawList.ShaderTimeLaps);

        // The overrides keep what was written; a clip that starts anew plays from its own offset.
        Assert.Equal(3.7f, overrides.GetFloat("_OffsetSeconds"));
        overrides.SetFloat("_OffsetSeconds", 1);
        body.SetOverrides(overrides);
        list.Collect(camera);
        Assert.Equal(1, list.Batches[0].Instances[0].Values.W);
    }

    /// <summary>
    /// Returns the component so that a test can go on changing it. The object is named after the
    /// component's type and stands at the origin by default.
    /// </summary>
    private static T Place<T>(T component, Vector3 position = default)
        where T : Component
    {
        SceneManager.Attach(new SceneObject(typeof(T).Name) { component }.At(position));
        return component;
    }
}
