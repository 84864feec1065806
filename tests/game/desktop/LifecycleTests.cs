/*
 * Drives Lifecycle by hand to check when the game pauses and which steps play a frame. Step
 * advances the virtual system clock, passes on the window's state and returns the system time
 * reached, which the tests compare with the pause changes recorded by the constructor's
 * subscription.
 */
using Duskwall.Desktop;

namespace Duskwall.Tests.Desktop;

public sealed class LifecycleTests : IDisposable
{
    private readonly VirtualClock system = new();
    private readonly HeadlessHost host;
    private readonly Lifecycle lifecycle;
    private readonly List<(bool Paused, DateTimeOffset At)> pauses = [];

    public LifecycleTests()
    {
        var clock = new HostClock(system);
        host = new HeadlessHost(configure: headless => headless with { Clock = clock });
        lifecycle = new Lifecycle(host.Engine, clock);
        // The time is read from the game's own clock, so the tests see which moment the game takes
        // the pause to have begun.
        host.Engine.PauseChanged.Subscribe(paused => pauses.Add((paused, Time.Clock.GetUtcNow())));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sleep_counts_as_time_away_from_the_last_frame_on()
    {
        var lastFrame = Step(TimeSpan.FromMilliseconds(20));
        var awake = Step(TimeSpan.FromHours(3));

        // The three-hour gap is noticed only at the second step, yet the pause is dated to the
        // last frame before it.
        Assert.Equal([(true, lastFrame), (false, awake)], pauses);
        Assert.Equal(0, Time.UnscaledDeltaTime);
    }

    [Fact]
    public void Minimising_pauses_and_plays_no_frames_while_losing_focus_does_neither()
    {
        Step(TimeSpan.FromMilliseconds(20), focused: false);
        var minimised = Step(TimeSpan.FromMilliseconds(20), minimised: true);
        Step(TimeSpan.FromHours(1), minimised: true);
        // Only the unfocused step has played a frame; neither minimised step adds one.
        Assert.Equal(1, Time.FrameCount);

        var restored = Step(TimeSpan.FromSeconds(1));

        Assert.Equal([(true, minimised), (false, restored)], pauses);
        Assert.Equal(2, Time.FrameCount);
    }

    private DateTimeOffset Step(TimeSpan after, bool minimised = false, bool focused = true)
    {
        system.Advance(after);
        lifecycle.Step(minimised, focused);
        return system.UtcNow;
    }
}
