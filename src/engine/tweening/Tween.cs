namespace Duskwall.Engine.Tweening;

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the one before ended.</summary>
    Incremental,
}

/// <summary>
/// An animation over time. It plays as soon as it is made and is killed at its end, unless told otherwise. Start values are read
/// once, when it first runs, and a restart goes back to them.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    private double position;
    private int loop;
    private bool begun;

    private protected Tween(float duration, Ease ease)
    {
        (Duration, Ease) = (Math.Max(duration, 0), ease);
        TweenRunner.Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get; internal set; } = true;
    public bool IsComplete { get; private set; }

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool AutoKill { get; set; } = true;
    internal bool UsesUnscaledTime { get; set; }
    internal bool IsScheduled { get; set; }
    internal SceneObject? Target { get; init; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }
    internal double TotalDuration => Loops == Endless ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    /// <summary>Changes when a callback rewinds or kills the tween, which ends the step that called it.</summary>
    private protected int Generation { get; private set; }

    public static Sequence Sequence() => new();

    public static Tween To(Func<float> get, Action<float> set, float end, float duration, SceneObject? target = null) =>
        new ValueTween<float>(get, (from, t) => set(float.Lerp(from, end, t)), duration) { Target = target };

    public static Tween To(Func<double> get, Action<double> set, double end, float duration, SceneObject? target = null) =>
        new ValueTween<double>(get, (from, t) => set(double.Lerp(from, end, t)), duration) { Target = target };

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration, SceneObject? target = null) =>
        new ValueTween<Vector2>(get, (from, t) => set(Vector2.Lerp(from, end, t)), duration) { Target = target };

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration, SceneObject? target = null) =>
        new ValueTween<Vector3>(get, (from, t) => set(Vector3.Lerp(from, end, t)), duration) { Target = target };

    /// <summary>Reports each value on the way from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static Tween Value(float start, float end, float duration, Action<float> set) => To(() => start, set, end, duration);

    public void Play()
    {
        if (IsActive && !IsComplete)
        {
            IsPlaying = true;
            TweenRunner.Add(this);
        }
    }

    /// <summary>Goes back to the start values and pauses.</summary>
    public void Rewind()
    {
        if (IsActive)
        {
            IsPlaying = false;
            Reset();
        }
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end values and runs the completion callbacks. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsActive && Loops != Endless)
        {
            Advance(double.PositiveInfinity);
        }
    }

    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        if (IsActive)
        {
            (IsActive, IsPlaying) = (false, false);
            Generation++;
            OnKilled();
            Call(Killed);
        }
    }

    internal void Advance(double seconds)
    {
        Seek(position + seconds);
        if (IsComplete && AutoKill)
        {
            Kill();
        }
    }

    internal void Reset()
    {
        Generation++;
        (position, loop, IsComplete) = (0, 0, false);
        if (begun)
        {
            ShowStart();
        }
    }

    internal void Seek(double time)
    {
        var finished = time >= TotalDuration && Loops != Endless;
        if (finished && IsComplete)
        {
            return;
        }

        position = Math.Min(time, TotalDuration);
        IsComplete = false;
        if (position < Delay && !begun)
        {
            return;
        }

        var generation = Generation;
        try
        {
            ShowPosition(finished, generation);
        }
        catch (Exception exception)
        {
            Warn(exception);
            Kill();
        }

        Call(generation == Generation ? Updated : null);
        if (finished && generation == Generation)
        {
            (IsComplete, IsPlaying) = (true, false);
            Call(Completed);
        }
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>Applies eased progress: 0 is the start and 1 the end of the first loop.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void ShowStart() => Show(0);

    private protected virtual void OnKilled()
    {
    }

    private static void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Warn(exception);
        }
    }

    private static void Warn(Exception exception) =>
        EngineLog.Warning($"An error inside a tween callback was silently taken care of: {exception}");

    private void ShowPosition(bool finished, int generation)
    {
        if (!begun)
        {
            begun = true;
            Begin();
        }

        var laps = finished || Duration == 0 ? Math.Max(Loops, 1) : Math.Max(position - Delay, 0) / Duration;
        var current = finished || Duration == 0 ? (int)laps - 1 : (int)laps;
        var progress = (float)(laps - current);
        if (current > loop && LoopType == LoopType.Restart)
        {
            Show(1);
            if (generation != Generation)
            {
                return;
            }

            ShowStart();
        }

        loop = current;
        var backwards = LoopType == LoopType.Yoyo && current % 2 == 1;
        Show(Ease.Evaluate(backwards ? 1 - progress : progress) + (LoopType == LoopType.Incremental ? current : 0));
    }
}

internal sealed class ValueTween<T>(Func<T> readStart, Action<T, float> show, float duration) : Tween(duration, Ease.OutQuad)
{
    private T start = default!;

    private protected override void Begin() => start = readStart();

    private protected override void Show(float progress) => show(start, progress);
}
