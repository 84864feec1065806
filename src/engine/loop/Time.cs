namespace Duskwall.Engine.Loop;

/// <summary>The engine's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The most game time that one frame may catch up on.</summary>
    public const float MaximumDeltaTime = 1 / 3f;

    private const long FixedStepTicks = 20 * TimeSpan.TicksPerMillisecond;

    private static long startTimestamp;
    private static long scaledTicks;
    private static long steppedTicks;
    private static float frameDelta;
    private static bool inFixedStep;

    /// <summary>The host's wall clock and monotonic timestamps.</summary>
    public static TimeProvider Clock => GameEngine.Current.Host.Clock;

    public static float TimeScale { get; set; } = 1;

    /// <summary>The frame rate that the game asks of the host; 0 or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; }

    public static int FrameCount { get; private set; }

    /// <summary>Scaled time since the last frame; within a fixed step, the step's length.</summary>
    public static float DeltaTime => inFixedStep ? FixedDeltaTime : frameDelta;

    public static float UnscaledDeltaTime { get; private set; }
    public static double ScaledTime => (double)scaledTicks / TimeSpan.TicksPerSecond;
    public static double UnscaledTime { get; private set; }
    public static double RealtimeSinceStartup => Clock.GetElapsedTime(startTimestamp).TotalSeconds;

    /// <summary>How far this frame lies between the last fixed step and the next, for drawing motion smoothly.</summary>
    public static float FixedStepFraction => (float)(scaledTicks - steppedTicks) / FixedStepTicks;

    internal static void Reset(TimeProvider clock)
    {
        startTimestamp = clock.GetTimestamp();
        (scaledTicks, steppedTicks, frameDelta, inFixedStep) = (0, 0, 0, false);
        (TimeScale, TargetFrameRate, FrameCount, UnscaledDeltaTime, UnscaledTime) = (1, 0, 0, 0, 0);
    }

    internal static void BeginFrame(TimeSpan elapsed)
    {
        var scaled = Math.Min(elapsed.TotalSeconds, MaximumDeltaTime) * TimeScale;
        FrameCount++;
        UnscaledDeltaTime = (float)elapsed.TotalSeconds;
        UnscaledTime += elapsed.TotalSeconds;
        frameDelta = (float)scaled;
        scaledTicks += (long)Math.Round(scaled * TimeSpan.TicksPerSecond);
    }

    internal static bool TryBeginFixedStep()
    {
        inFixedStep = scaledTicks - steppedTicks >= FixedStepTicks;
        steppedTicks += inFixedStep ? FixedStepTicks : 0;
        return inFixedStep;
    }
}
