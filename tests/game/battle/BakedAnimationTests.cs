/*
 * Checks what baked mesh animation hands to the renderer, how the demo spawns its characters and
 * how a horde is batched. The first two tests build characters from one shared template whose
 * clips are Walk, frames 0 to 9, and Attack, frames 10 to 29 at speed 1.5. The third runs whole
 * battles and compares the statistics of their drawn frames.
 */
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

        // Attack's own speed of 1.5 times this 2 gives the 3 expected below, and frames 10 to 29
        // with both ends included give 20.
        animator.AnimationSpeedMultiplier = 2;
        animator.Play("Attack", 4);
        Assert.Equal(
            (10, 20, 4, 3),
            (Value("_StartFrame"), Value("_FrameCount"), Value("_OffsetSeconds"), Value("_AnimationSpeedMultiplier")));

        animator.Stop();
        // Stopping leaves a range of one frame, so the mesh holds a still pose.
        Assert.Equal((0, 1, false), (Value("_StartFrame"), Value("_FrameCount"), animator.IsPlaying));
        // Clip names are case-sensitive, and an unknown one throws.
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

        // Each text replaces the characters of the one before: 2 + 3 gives 5, not 17. A text
        // without a second count leaves none.
        foreach (var (text, expected) in new[] { ("12/0", 12), ("x 2/3", 5), ("12", 0) })
        {
            demo.UpdateAnimationInstances(text);
            Assert.Equal(expected, stage.Transform.Children.Count);
        }
    }

    [Fact]
    public void A_thousand_zombies_take_no_more_draw_calls_than_a_hundred()
    {
        var (hundred, thousand) = (Draw(100), Draw(1000));

        Assert.Equal(hundred.DrawCalls, thousand.DrawCalls);
        // Guards the equality above: the extra zombies must really be drawn.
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
