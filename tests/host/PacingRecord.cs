/*
 * Measures pace by listening to the bot: at each Looked event, Note adds up bottleneck time, the
 * longest wait and the tutorial ends. OpeningTargets turns these running figures into pass or fail
 * lines, so it should be read once the bot has played.
 */
using Game.Features.Facilities;
using Game.Features.Tutorial;

namespace Duskwall.Tests;

/// <summary>Watches a <see cref="PlayerBot"/> and keeps the figures that the game's pace is judged by.</summary>
public sealed class PacingRecord
{
    private readonly PlayerBot _bot;
    private readonly Dictionary<TutorialId, TimeSpan> _tutorialEnds = [];
    private readonly Dictionary<FacilityType, double> _bottleneckSeconds = [];
    /// <summary>
    /// The play time at the previous look, from which Note gets the length of the next interval.
    /// </summary>
    private double _seconds;

    public PacingRecord(PlayerBot bot)
    {
        _bot = bot;
        bot.Looked += Note;
    }

    /// <summary>The longest time in which the bot neither bought nor claimed anything, outside the tutorials.</summary>
    public TimeSpan LongestWait { get; private set; }

    public TimeSpan LongestWaitEnd { get; private set; }

    /// <summary>
    /// A chain's part of the time noted: 30 of 120 seconds gives 0.25. Before any time is noted
    /// this is 0 / 0, NaN, which fails the 15% target.
    /// </summary>
    public double BottleneckShare(FacilityType chain) => _bottleneckSeconds.GetValueOrDefault(chain) / _bottleneckSeconds.Values.Sum();

    /// <summary>One line for each target of the opening, with the figure measured.</summary>
    public IEnumerable<PacingTarget> OpeningTargets()
    {
        foreach (var tutorial in Enum.GetValues<TutorialId>())
        {
            // The introduction has 6 minutes and the other tutorials 45, counted from the start of
            // play, not from the tutorial's own start.
            var limit = TimeSpan.FromMinutes(tutorial == TutorialId.Introduction ? 6 : 45);
            var hasEnded = _tutorialEnds.TryGetValue(tutorial, out var end);
            yield return new($"Tutorial {tutorial} ends", hasEnded ? Clock(end) : "never", $"by {Clock(limit)}", hasEnded && end <= limit);
        }

        var patience = TimeSpan.FromMinutes(2);
        yield return new(
            "Longest wait for a purchase or claim",
            $"{Clock(LongestWait)}, until {Clock(LongestWaitEnd)}",
            $"at most {Clock(patience)}",
            LongestWait <= patience);

        foreach (var chain in Enum.GetValues<FacilityType>())
        {
            var share = BottleneckShare(chain);
            yield return new($"Bottleneck is {chain}", $"{share * 100:F0}%", "at least 15%", share >= 0.15);
        }
    }

    /// <summary>
    /// Minutes run on past the hour: 75 minutes and 5 seconds gives 75:05.
    /// </summary>
    private static string Clock(TimeSpan time) => $"{(int)time.TotalMinutes}:{time.Seconds:00}";

    private void Note()
    {
        var now = TimeSpan.FromSeconds(_bot.SecondsPlayed);
        var bottleneck = _bot.Base.Bottleneck;
        // The whole interval since the last look goes to the bottleneck seen now, so a change
        // between looks is dated no finer than that. _seconds must move on only after this sum.
        _bottleneckSeconds[bottleneck] = _bottleneckSeconds.GetValueOrDefault(bottleneck) + _bot.SecondsPlayed - _seconds;
        _seconds = _bot.SecondsPlayed;

        var wait = now - TimeSpan.FromSeconds(_bot.LastPurchaseAt);
        if (wait > LongestWait)
        {
            (LongestWait, LongestWaitEnd) = (wait, now);
        }

        foreach (var tutorial in Enum.GetValues<TutorialId>().Where(_bot.Base.HasLearnt))
        {
            // TryAdd keeps the first time a tutorial was seen as learnt; later looks leave it
            // alone.
            _tutorialEnds.TryAdd(tutorial, now);
        }
    }
}

public sealed record PacingTarget(string Name, string Measured, string Wanted, bool IsMet)
{
    public override string ToString() => $"{(IsMet ? "ok    " : "MISSED")} {Name,-40}{Measured,-20}{Wanted}";
}
