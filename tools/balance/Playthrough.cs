using Duskwall.Tests;

namespace Duskwall.Tools.Balance;

/// <summary>A new game in the test host, with the bot at its controls.</summary>
internal sealed class Playthrough : IDisposable
{
    public const int VisitsPerDay = 3;
    public const int MostDays = 30;

    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(10);

    // Long ago, so that no date in a savegame made here lies in the future of whoever loads it.
    private static readonly DateTimeOffset Start = new(2020, 1, 1, 8, 0, 0, TimeSpan.Zero);

    public Playthrough()
    {
        Game = new TestGame(new GameOptions { PlaysTutorials = true, StartTime = Start });
        Bot = new PlayerBot(Game);
        UseLongFrames();
    }

    public TestGame Game { get; }

    public PlayerBot Bot { get; }

    public int Visits { get; private set; }

    /// <summary>Comes back at the next of the day's visits, unless this is the first, and plays for its length.</summary>
    public void Visit()
    {
        if (Visits++ > 0)
        {
            Game.Restart(away: TimeSpan.FromDays(1) / VisitsPerDay - VisitLength);
            UseLongFrames();
        }

        Bot.Play(VisitLength);

        // Nothing is saved during a tutorial, so it stays for the end of one.
        Bot.PlayUntil(() => !Bot.Base.IsInTutorial, VisitLength);
    }

    public void Dispose() => Game.Dispose();

    // The battle still takes its fixed steps; only the frames between them are fewer.
    private void UseLongFrames() => Game.Host.FrameTime = TimeSpan.FromMilliseconds(100);
}
