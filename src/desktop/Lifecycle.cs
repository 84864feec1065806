namespace Duskwall.Desktop;

/// <summary>Turns what happens to the window and the computer into the engine's frames, pauses and focus changes.</summary>
public sealed class Lifecycle(GameEngine engine, HostClock clock)
{
    /// <summary>A longer gap between two frames means that the computer slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    private (DateTimeOffset Date, long Timestamp) lastFrame = (clock.GetUtcNow(), clock.GetTimestamp());
    private bool wasFocused = true;

    /// <summary>Plays one frame, unless the window is minimised.</summary>
    public void Step(bool minimised, bool focused)
    {
        if (!engine.IsPaused && clock.GetUtcNow() - lastFrame.Date > SleepGap)
        {
            // The game stamps the start of its time away when it pauses, and that was before the sleep.
            clock.HeldAt = lastFrame.Date;
            engine.SetPaused(true);
            clock.HeldAt = null;
        }

        if (focused != wasFocused)
        {
            wasFocused = focused;
            engine.FocusChanged.Raise(focused);
        }

        var elapsed = engine.IsPaused ? TimeSpan.Zero : clock.GetElapsedTime(lastFrame.Timestamp);
        lastFrame = (clock.GetUtcNow(), clock.GetTimestamp());
        engine.SetPaused(minimised);
        if (minimised)
        {
            Input.Source.Cancel();
        }
        else
        {
            engine.Frame(elapsed);
        }
    }
}
