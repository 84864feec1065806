/*
 * Holds the list of scheduled tweens: Add enters a tween when it is made or played, and Advance
 * steps the list, then drops those no longer playing.
 */
namespace Duskwall.Engine.Tweening;

/// <summary>Advances the playing tweens once a frame; paused ones cost nothing.</summary>
internal static class TweenRunner
{
    private static readonly EngineLocal<List<Tween>> Scheduled = new(() => []);

    public static void Add(Tween tween)
    {
        if (!tween.IsScheduled)
        {
            tween.IsScheduled = true;
            Scheduled.Value.Add(tween);
        }
    }

    public static void Advance()
    {
        var tweens = Scheduled.Value;
        // The count is taken first, so tweens that callbacks add during the pass wait for the next
        // one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsPlaying && tween.Target?.IsDestroyed == true)
            {
                tween.Kill();
            }
            else if (tween.IsPlaying)
            {
                tween.Advance(tween.UsesUnscaledTime ? Math.Min(Time.UnscaledDeltaTime, Time.MaximumDeltaTime) : Time.DeltaTime);
            }
        }

        // Clearing the flag along with the entry lets Play schedule a paused tween again.
        tweens.RemoveAll(tween => !(tween.IsScheduled = tween.IsPlaying));
    }
}
