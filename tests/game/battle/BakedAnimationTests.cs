using Duskwall.Desktop;
using Game.Art;
using Game.GameLoops.Core;

namespace Duskwall.Tests.Battle;

public sealed class BakedAnimationTests
{
    private static readonly ViewTemplate<AnimatedMeshAnimator> Character = new(() =>
    {
        var overrides = new MaterialOverridesController();
        AnimationFrameInfo[] clips = [new("Walk", 0, 9, 10), new("Attack", 10, 29, 20) { AnimationSpeed = 1.5f }];
        return new SceneObject("Character")
        {
            new MeshRenderer(ZombieModels.Zombie),
            overrides,
            new AnimatedMeshAnimator { FrameInformations = clips, OverridesController = overrides },
        };
    });

    [Fact]
    public void The_renderer_gets_the_clips_frames_and_its_speed_times_the_multiplier()
    {
        using var host = new HeadlessHost();
        var animator = Character.Instantiate();
        float? Value(string name) => animator.Get<MeshRenderer>().Overrides!.GetFloat(name);

        animator.AnimationSpeedMultiplier = 2;
        animator.Play("Attack", 4);
        Assert.Equal(
            (10, 20, 4, 3),
            (Value("_StartFrame"), Value("_FrameCount"), Value("_OffsetSeconds"), Value("_AnimationSpeedMultiplier")));

        animator.Stop();
        Assert.Equal((0, 1, false), (Value("_StartFrame"), Value("_FrameCount"), animator.IsPlaying));
        Assert.Throws<InvalidOperationException>(() => animator.Play("walk", 0));
    }

    [Fact]
    public void The_demo_replaces_its_characters_by_the_counts_in_a_text()
    {
        using var host = new HeadlessHost();
        var stage = new SceneObject("Demo");
        SceneManager.Attach(stage);
        var demo = new BakedAnimatedMeshDemoManager
        {
            CharacterLod0Template = Character,
            CharacterLod1Template = Character,
            SpawnParent = stage.Transform,
            Camera = new Camera(),
            AnimationNames = [new(0, "Walk"), new(1, "Attack")],
        };

        foreach (var (text, expected) in new[] { ("12/0", 12), ("x 2/3", 5), ("12", 0) })
        {
            demo.UpdateAnimationInstances(text);
            Assert.Equal(expected, stage.Transform.Children.Count);
        }
    }

    [Fact]
    public void Shared_corners_draw_the_same_triangles_and_light_each_by_its_last_vertex()
    {
        // Two parts that touch in the first pose only, so that their touching corners must stay apart.
        Mesh Pose(float lift) => MeshKit.Build(kit =>
        {
            kit.Box(Vector3.Zero, new Vector3(1, 1, 1), Color.White, bevel: 0.2f);
            using var arm = kit.At(new Vector3(1, lift, 0), new Vector3(0, 0, 30 * lift));
            kit.Box(Vector3.Zero, new Vector3(1, 1, 1), Color.White);
            kit.Panel(new Vector3(0, 0.2f, -0.5f), 0.4f, 0.4f, Color.Black);
        });
        Mesh[] poses = [Pose(0), Pose(1)];

        var shared = BakedAnimation.ShareCorners(poses);

        Assert.True(shared[0].Vertices.Length < poses[0].Vertices.Length / 2);
        for (var p = 0; p < poses.Length; p++)
        {
            Assert.Equal(Triangles(poses[p]), Triangles(shared[p]));
        }

        var animated = BakedAnimation.Bake(shared);
        Assert.Equal(shared[0].Vertices.Select(vertex => vertex.Color), animated.Vertices.Select(vertex => vertex.Color));
    }

    /// <summary>Each triangle by its corners, from its last, and the normal of its last vertex, which must be its face's.</summary>
    private static HashSet<string> Triangles(Mesh mesh)
    {
        var triangles = new HashSet<string>();
        var indices = mesh.SubMeshes[0];
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Vertices[indices[t]], mesh.Vertices[indices[t + 1]], mesh.Vertices[indices[t + 2]]);
            var face = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            Assert.True(Vector3.Distance(face, c.Normal) < 1e-4f, $"A triangle lit by {c.Normal} faces {face}.");
            var corners = new[] { a, b, c }.Select(vertex => (vertex.Position, vertex.Color)).ToArray();
            var start = Array.IndexOf(corners, corners.MinBy(corner => (corner.Position.X, corner.Position.Y, corner.Position.Z)));
            triangles.Add(string.Join(" ", Enumerable.Range(0, 3).Select(i => corners[(start + i) % 3])));
        }

        return triangles;
    }

    [Fact]
    public void A_thousand_zombies_take_no_more_draw_calls_than_a_hundred()
    {
        var (hundred, thousand) = (Draw(100), Draw(1000));

        Assert.Equal(hundred.DrawCalls, thousand.DrawCalls);
        Assert.True(thousand.Triangles > 8 * hundred.Triangles);
    }

    private static FrameStatistics Draw(int zombies)
    {
        using var field = new Battlefield();
        var camera = new SceneObject("Camera") { new Camera() }.At(new Vector3(-33, 250, 40));
        camera.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        SceneManager.Attach(camera);
        field.StartWave(0, [zombies / 2, 0, zombies / 2, 0], hp: 10, speeds: [2, 2, 3, 2]);
        field.Step(500);
        field.Host.Frames();
        return Screenshots.Save(Path.Combine(Application.DataDirectory, "horde.png"));
    }
}
