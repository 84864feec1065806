/*
 * Moves one field, value, with linear tweens while the host runs in frames of a quarter second,
 * and compares it with the fraction of the way it should have gone. MoveTo builds each tween on a
 * getter and setter for that field, so tweens in one test act on the same number.
 */
namespace Duskwall.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameTime = TimeSpan.FromSeconds(0.25) };
    private float value;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Start_value_is_read_on_the_first_run_and_a_restart_returns_to_it()
    {
        // Without auto-kill the finished tween stays usable for Restart. The 2 is set after
        // creation yet becomes the start, so half of the way to 10 is 6.
        var tween = MoveTo(10, 1).SetAutoKill(false);
        value = 2;
        host.Run(1);
        Assert.Equal(10, value);

        tween.Restart();
        Assert.Equal(2, value);
        host.Run(0.5);
        Assert.Equal(6, value);
    }

    /// <summary>
    /// A quarter into the second loop, Restart is at 1, Yoyo at 4 - 1 = 3 and Incremental at 4 + 1
    /// = 5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1)]
    [InlineData(LoopType.Yoyo, 3)]
    [InlineData(LoopType.Incremental, 5)]
    public void Second_loop_follows_the_loop_type(LoopType type, float expected)
    {
        MoveTo(4, 1).SetLoops(Tween.Endless, type);
        host.Run(1.25);
        Assert.Equal(expected, value);
    }

    [Fact]
    public void Looping_sequence_runs_every_callback_once_a_loop_and_chains_its_start_values()
    {
        List<string> calls = [];
        Tween.Sequence()
            .AppendCallback(() => calls.Add($"start {value}"))
            .Append(MoveTo(4, 0.5f))
            .Append(MoveTo(8, 0.5f))
            .AppendCallback(() => calls.Add($"end {value}"))
            .SetLoops(2);

        host.Run(0.75);
        // Halfway through the second move, which starts at the 4 the first one left.
        Assert.Equal(6, value);
        host.Run(3);
        Assert.Equal(["start 0", "end 8", "start 0", "end 8"], calls);
    }

    [Fact]
    public void Killing_with_completion_completes_first_and_a_throwing_callback_only_warns()
    {
        List<string> calls = [];
        var tween =
            MoveTo(4, 9).OnComplete(() => throw new InvalidOperationException()).OnKill(() => calls.Add("a")).OnKill(() => calls.Add("b"));

        tween.Kill(complete: true);

        Assert.Equal((4, false), (value, tween.IsActive));
        Assert.Equal(["a", "b"], calls);
        Assert.StartsWith("An error inside a tween callback was silently taken care of", Assert.Single(host.Log).Message);
    }

    [Fact]
    public void Only_unscaled_and_empty_tweens_finish_while_time_stands_still()
    {
        Time.TimeScale = 0;
        // The zero-length tween completes although scaled time stands still.
        Tween[] tweens = [MoveTo(1, 1), MoveTo(1, 1).SetUnscaledTime(), MoveTo(1, 0)];
        host.Run(2);
        Assert.Equal([false, true, true], tweens.Select(tween => tween.IsComplete));
    }

    [Fact]
    public void Linked_tween_pauses_restarts_and_dies_with_its_object()
    {
        var owner = SceneManager.Attach(new SceneObject("Owner"));
        var tween = MoveTo(4, 1).SetLink(owner, LinkBehaviour.PauseOnDisableRestartOnEnable);
        host.Run(0.5);
        owner.SetActive(false);
        host.Run(1);
        Assert.Equal(2, value);

        owner.SetActive(true);
        host.Frames();
        // Starting over, one quarter second gives 1; merely resuming from 2 would give 3.
        Assert.Equal(1, value);

        owner.Destroy();
        Assert.False(tween.IsActive);
    }

    private Tween MoveTo(float end, float duration) => Tween.To(() => value, next => value = next, end, duration).SetEase(Ease.Linear);
}
