/*
 * Holds the simplified distant zombie mesh to the near one, first in shape, then in looks, then in
 * the moment of switching. The first test compares bounding boxes frame by frame. The second
 * photographs one posed crowd twice, swapping only the mesh in between, and compares the pixels.
 * The third moves a camera in and out before a single zombie and records its size in pixels and
 * its mesh at each stop. Both camera tests run at two window widths, because the switch depends on
 * pixels and not on distance.
 */
using Duskwall.Desktop;
using Game.Art;
using Game.Features.Level;
using Game.GameLoops.Core;

namespace Duskwall.Tests.Battle;

public sealed class DistantZombieTests
{
    private static readonly Material Skin = new(Shader.Animated);

    [Fact]
    public void The_distant_zombie_keeps_the_near_ones_reach_in_every_pose_with_a_fifth_fewer_triangles()
    {
        var (near, far) = (ZombieModels.Zombie, ZombieModels.DistantZombie);
        Assert.InRange(far.TriangleCount, 1, near.TriangleCount * 4 / 5);
        Assert.Equal(near.Animation!.FrameCount, far.Animation!.FrameCount);

        for (var frame = 0; frame < near.Animation.FrameCount; frame++)
        {
            var (nearBox, farBox) = (Box(near, frame), Box(far, frame));
            // Opposite corners are compared in each frame, so a limb that reaches too far or not
            // far enough in one pose fails even if the rest pose matches.
            Assert.True(
                Vector3.Distance(nearBox.Min, farBox.Min) < 0.05f && Vector3.Distance(nearBox.Max, farBox.Max) < 0.05f,
                $"frame {frame}: {farBox} against {nearBox}");
        }
    }

    [Theory]
    [InlineData(540)]
    [InlineData(1080)]
    public void A_crowd_at_the_switching_size_looks_the_same_with_either_mesh(int width)
    {
        using var host = new HeadlessHost();
        // Integer arithmetic keeps the portrait shape exact here: 540 gives 960 and 1080 gives
        // 1920.
        Screen.Size = new Vector2(width, width * 16 / 9);
        var camera = new Camera { FieldOfView = 15, NearClipPlane = 40, FarClipPlane = 2500 };
        var eye = new SceneObject("Camera") { camera };
        eye.Transform.Rotation = LevelLayout.CameraRotation;
        SceneManager.Attach(eye);
        SceneManager.Attach(new SceneObject("Ground")
        {
            new StaticMeshRenderer(MeshKit.Build(kit => kit.Patch(default, 3000, 3000, Color.Rgb(0xC8A070))), Material.Ground),
        });

        // As near as the distant mesh is ever seen, which is as a zombie comes into view before it changes to the near one. The camera
        // sits back along its view over the crowd's middle.
        var distance = ZombieModels.ZombieHeight * Screen.Height / (2 * camera.HalfExtent.Y * 1.1f * ZombieEntityView.DistantBelowPixels);
        // The distance above comes from solving for the point where a zombie stands 1.1 times the
        // threshold tall in pixels. Moving back along the view direction keeps the origin, the
        // crowd's middle, in the centre of the picture.
        eye.Transform.Position = -camera.Transform.Forward * distance;
        var skins = ZombieModels.CreateSkins();
        var bodies = new List<MeshRenderer>();
        for (var row = -2; row <= 2; row++)
        {
            for (var column = -3; column <= 3; column++)
            {
                var index = bodies.Count;
                var overrides = new MaterialOverridesController();
                var animator = new AnimatedMeshAnimator { FrameInformations = ZombieModels.ZombieClips, OverridesController = overrides };
                var body = new MeshRenderer(ZombieModels.Zombie, Skin);
                var zombie = new SceneObject("Zombie") { body, overrides, animator }.At(new Vector3(column * 2.6f, 0, row * 2.6f));
                // Multiplication and remainder run left to right before the sum, so the angles lie
                // between 160 and 249 degrees. Index 3 gives 111 % 90 = 21, hence 181.
                zombie.Transform.Rotation = Quaternion.Euler(0, 160 + index * 37 % 90, 0);
                SceneManager.Attach(zombie);
                animator.Texture = skins[index % 3];
                // Every fourth zombie attacks, and the growing offset puts neighbours at different
                // moments of their clips, so that many poses are compared at once.
                animator.Play(index % 4 == 0 ? ZombieModels.Attack : ZombieModels.Walk, index * 0.37f);
                bodies.Add(body);
            }
        }

        var nearPicture = Screenshots.Take();
        bodies.ForEach(body => body.Mesh = ZombieModels.DistantZombie);
        var farPicture = Screenshots.Take();

        // The pixel at (1, 1) stands for the bare ground, so the crowd must not reach that corner
        // of the picture.
        var (background, covered, differing, total) = (nearPicture[Vector2.One], 0, 0, 0f);
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                var (a, b) = (nearPicture[new Vector2(x, y)], farPicture[new Vector2(x, y)]);
                // The largest gap of the three channels counts, so a shift in a single channel is
                // not averaged away.
                var difference = MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
                covered += Differs(a, background) || Differs(b, background) ? 1 : 0;
                differing += difference > 0.25f ? 1 : 0;
                total += difference;
            }
        }

        // The two limits below are relative to the covered area and would mean little if the crowd
        // were out of view.
        Assert.True(covered > 500, $"only {covered} pixels of zombie");
        Assert.True(differing < 0.03f * covered, $"{differing} of {covered} pixels differ");
        // The sum runs over the whole picture but is divided by the covered pixels alone, so a
        // wide stretch of matching ground cannot dilute the difference.
        Assert.True(total / covered < 0.03f, $"differ by {total / covered} on average");
    }

    [Fact]
    public void A_zombie_changes_mesh_at_the_same_pixels_in_either_window_once_each_way_and_the_boss_never()
    {
        using var field = new Battlefield();
        field.StartWave(0, [1, 0, 0, 0], hp: 10);
        field.Step(50);
        var view = (ZombieEntityView)field.World.ZombieEntityViewComponents[0].ZombieEntityView;
        var body = view.AnimatedMeshAnimator.Get<MeshRenderer>();
        var camera = new Camera { FieldOfView = 15 };
        var eye = new SceneObject("Camera") { camera };
        eye.Transform.Rotation = LevelLayout.CameraRotation;
        SceneManager.Attach(eye);

        // The camera comes in from far away and goes back, wavering a little on the way, as a zoom and a walk would.
        List<(float Pixels, bool Distant)> Travel(int width)
        {
            Screen.Size = new Vector2(width, width * 16 / 9);
            var seen = new List<(float, bool)>();
            // Steps 0 to 399 approach from 2000 units to about 400, and the same steps reversed go
            // back. The sine moves the distance by up to 4 percent either way, so the size often
            // shrinks for a moment during the approach.
            foreach (var step in Enumerable.Range(0, 400).Concat(Enumerable.Range(0, 400).Reverse()))
            {
                var distance = 2000 / (1 + step * 0.01f) * (1 + 0.04f * MathF.Sin(step * 1.7f));
                eye.Transform.Position = view.Transform.Position - camera.Transform.Forward * distance;
                // Called by hand after the camera has moved, so that the view picks its mesh for
                // this position before it is recorded.
                view.OnRender();
                var pixels = camera.PixelsTall(view.ZombieHeight * view.AnimatedMeshAnimator.Transform.LocalScale.Y, view.Transform.Position);
                seen.Add((pixels, view.IsDistant));
                Assert.Same(view.IsDistant ? ZombieModels.DistantZombie : ZombieModels.Zombie, body.Mesh);
            }

            return seen;
        }

        foreach (var width in new[] { 540, 1080 })
        {
            var seen = Travel(width);
            // Pairs each sample with its successor and keeps the later one, which is the first
            // sample drawn with the new mesh.
            var switches = seen.Zip(seen.Skip(1)).Where(pair => pair.First.Distant != pair.Second.Distant).Select(pair => pair.Second).ToList();
            Assert.True(seen[0].Distant && seen[^1].Distant, $"at {width}");
            // One switch on the way in and one on the way out: the wavering must not make the mesh
            // flicker.
            Assert.Equal(2, switches.Count);
            // The near mesh comes in above the threshold and, below, the distant one returns only
            // under it. The gap from 0.9 to 1.1 is wider than the swing of the wavering, which is
            // what keeps the count at two.
            Assert.InRange(switches[0].Pixels, 1.1f * ZombieEntityView.DistantBelowPixels, 1.2f * ZombieEntityView.DistantBelowPixels);
            Assert.InRange(switches[1].Pixels, 0.8f * ZombieEntityView.DistantBelowPixels, 0.9f * ZombieEntityView.DistantBelowPixels);
        }

        Assert.Null(EntityViewTemplates.Boss.Instantiate().Details);
    }

    /// <summary>
    /// Adds up the gaps of the three colour channels and ignores alpha.
    /// </summary>
    private static bool Differs(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.05f;

    /// <summary>
    /// Finds the corners of the box around one baked pose. The texels hold one position per vertex,
    /// frame after frame, so with 100 vertices frame 2 is the run from 200 to 299.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) Box(Mesh mesh, int frame)
    {
        var count = mesh.Vertices.Length;
        var pose = mesh.Animation!.Texels.AsSpan(frame * count, count);
        // Starts inside out, so that the first texel sets both corners.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var texel in pose)
        {
            (min, max) = (Vector3.Min(min, texel.AsVector3()), Vector3.Max(max, texel.AsVector3()));
        }

        return (min, max);
    }
}
