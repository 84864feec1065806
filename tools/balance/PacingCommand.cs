/*
 * Measures the game's pace by letting a bot play two separate new games, the second only if more
 * than the first hour is asked for. Each run adds its targets to one shared list and returns its
 * samples of progress, which ProgressChart draws. The exit code is 0 only if every target in the
 * list is met.
 */
using Duskwall.Tests;

namespace Duskwall.Tools.Balance;

/// <summary>Lets the bot play the first hour in one sitting, then a whole game in short visits; prints the targets.</summary>
internal static class PacingCommand
{
    private const string ChartPath = "docs/pacing.svg";
    private const int FewestDays = 7;

    public static int Run(bool firstHourOnly)
    {
        var targets = new List<PacingTarget>();
        var firstHour = PlayFirstHour(targets);
        if (!firstHourOnly)
        {
            // The visits are played while the arguments are evaluated, so their targets are in the
            // list before it is printed below.
            File.WriteAllText(ChartPath, ProgressChart.Draw(firstHour, PlayInVisits(targets)));
            Console.WriteLine($"\nDrew {ChartPath}.");
        }

        Console.WriteLine();
        targets.ForEach(Console.WriteLine);
        return targets.TrueForAll(target => target.IsMet) ? 0 : 1;
    }

    private static List<Progress> PlayFirstHour(List<PacingTarget> targets)
    {
        using var play = new Playthrough();
        var record = new PacingRecord(play.Bot);
        var minutes = new List<Progress> { Progress.Of(play.Bot.Base, 0) };
        Console.WriteLine(Progress.Header("minute"));
        for (var minute = 1; minute <= 60; minute++)
        {
            // Plays up to the minute's mark rather than for a full minute, so that overshoot does
            // not add up: after 62 seconds, the second minute plays 58.
            play.Bot.Play(TimeSpan.FromSeconds(minute * 60 - play.Bot.SecondsPlayed));
            minutes.Add(Progress.Of(play.Bot.Base, minute));
            // The chart gets every minute, the console only every third.
            if (minute % 3 == 0)
            {
                Console.WriteLine(minutes[^1]);
            }
        }

        targets.AddRange(record.OpeningTargets());
        return minutes;
    }

    private static List<Progress> PlayInVisits(List<PacingTarget> targets)
    {
        using var play = new Playthrough();
        var visits = new List<Progress> { Progress.Of(play.Bot.Base, 0) };
        Console.WriteLine($"\n{Progress.Header("day")}");
        // Gives up after 30 days of 3 visits, so after 90 visits.
        while (!play.Bot.Base.IsAtLastWave && play.Visits < Playthrough.MostDays * Playthrough.VisitsPerDay)
        {
            play.Visit();
            // Without the cast, whole-number division would put visit 4 on day 1 instead of 1.33.
            visits.Add(Progress.Of(play.Bot.Base, (double)play.Visits / Playthrough.VisitsPerDay));
            Console.WriteLine(visits[^1]);
        }

        // Index 0 holds the start, so index and visit number agree, and Max has an earlier entry
        // to look at from visit 1 on.
        bool ReachedNewWave(int visit) => visits[visit].Wave > visits.Take(visit).Max(earlier => earlier.Wave);
        var numbers = Enumerable.Range(1, play.Visits);
        var withProgress = numbers.Count(visit => ReachedNewWave(visit) || visits[visit].Damage > visits[visit - 1].Damage);
        var days = visits[^1].Time;
        targets.Add(new(
            "Visits that add waves or damage",
            $"{withProgress} of {play.Visits}",
            $"all ({numbers.Count(ReachedNewWave)} reached a new wave)",
            withProgress == play.Visits));
        // Only the lower bound is tested here, because the loop above already ends at the upper
        // one.
        targets.Add(new(
            "Last wave reached after",
            play.Bot.Base.IsAtLastWave ? $"{days:F1} days" : "never",
            $"{FewestDays} to {Playthrough.MostDays} days",
            play.Bot.Base.IsAtLastWave && days >= FewestDays));
        return visits;
    }
}
