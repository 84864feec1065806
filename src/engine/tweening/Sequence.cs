/*
 * Keeps child tweens sorted by start time and plays them by seeking each to its own local time.
 * The building methods add children and stretch Duration; Show turns progress into a time, resets
 * children that a step backwards has left in the future, then seeks the started ones in order. A
 * callback is the completion of an empty child sequence, so it takes the same path.
 */
namespace Duskwall.Engine.Tweening;

/// <summary>Tweens and callbacks on one timeline. Where two move the same value, the one that starts later wins.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> children = [];
    private float lastAppendedAt;
    private float shownTime;

    internal Sequence()
        : base(0, Ease.Linear)
    {
    }

    /// <summary>
    /// The argument is evaluated before Insert extends Duration, so the tween starts at the old
    /// end, and Join can reuse that time.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Endless)
        {
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        }

        tween.IsPlaying = false;
        children.Insert(children.FindLastIndex(child => child.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + (float)tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(lastAppendedAt = Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    private protected override void Show(float progress)
    {
        var time = progress * Duration;
        // Runs from the latest start down, so the earliest child has the last say on a shared
        // value.
        for (var i = children.Count - 1; i >= 0 && time < shownTime && children[i].Start > time; i--)
        {
            children[i].Tween.Reset();
        }

        shownTime = time;
        // Seeking a child can run a callback; if Generation changes meanwhile, the loop stops.
        var generation = Generation;
        for (var i = 0; i < children.Count && generation == Generation && (children[i].Start <= time || progress >= 1); i++)
        {
            var (start, tween) = children[i];
            // At full progress infinity replaces the local time, so rounding cannot leave a child
            // short of its end.
            tween.Seek(progress >= 1 ? double.PositiveInfinity : time - start);
        }
    }

    private protected override void ShowStart()
    {
        shownTime = 0;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].Tween.Reset();
        }
    }

    private protected override void OnKilled() => children.ForEach(child => child.Tween.Kill());
}
