namespace Duskwall.Engine.Platform;

public interface IVibrator
{
    /// <summary>Whether patterns can be played; <see cref="Buzz"/> works regardless.</summary>
    bool HasVibrator { get; }

    /// <summary>Plays a pattern of milliseconds once: wait, on, off, on and so forth.</summary>
    void Vibrate(params int[] pattern);

    /// <summary>The device's one standard vibration.</summary>
    void Buzz();

    void Cancel();
}
