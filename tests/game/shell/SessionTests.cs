using Game.Systems.SceneManagement;
using Packages.Sessions;
using SavegameFramework;

namespace Duskwall.Tests.Shell;

/// <summary>
/// Checks when a session begins and what is stored about it, across pauses, restarts and a reload
/// of the savegame. The tests move the game's clock through Pause, Run and Restart and read the
/// stored figures through Stored, which resolves them anew at each access and so also works after a
/// restart.
/// </summary>
public sealed class SessionTests : IDisposable
{
    private readonly TestGame game = new();

    private ISessionPersistence Stored => game.Resolve<ISessionPersistence>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Counting starts at session 0 and day 1. A pause of 59 seconds changes neither, 60 is just
    /// enough for a new session, and a whole day adds both a session and a date.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 1)]
    [InlineData(60, 1, 1)]
    [InlineData(86_400, 1, 2)]
    public void Only_a_long_pause_starts_a_session_and_only_a_new_date_counts_a_day(int pauseSeconds, int session, int days)
    {
        game.Pause(TimeSpan.FromSeconds(pauseSeconds));

        Assert.Equal((session, days), (Stored.SessionCount, Stored.UniqueDaysPlayed));
        Assert.Equal(1, game.Resolve<ISessionService>().AppPausesSinceStart.Value);
        // Less than a second of play even after a day's pause, so time spent paused is not
        // counted.
        Assert.InRange(Stored.OverallPlayTimeTicks, 0, TimeSpan.TicksPerSecond);
    }

    [Fact]
    public void The_save_on_quit_holds_the_play_time_and_the_end_of_the_session()
    {
        game.Run(3.1);
        var closedAt = game.Clock.UtcNow.UtcDateTime;

        // Five seconds would be too short a pause for a new session, but a restart begins one
        // regardless.
        game.Restart(TimeSpan.FromSeconds(5));

        Assert.Equal((1, closedAt), (Stored.SessionCount, Stored.SessionEndTimestampUtc));
        // The 3.1 seconds are stored as 3 whole ones, and the running count starts again from
        // zero.
        Assert.Equal((3 * TimeSpan.TicksPerSecond, 0), (Stored.LastSessionTimeTicks, Stored.SessionTimeCountedTicks));
    }

    [Fact]
    public void Reloading_the_savegame_starts_exactly_one_session()
    {
        var starts = 0;
        // Subscribed before the reload, so a start raised twice on the way through it would be
        // counted twice.
        game.Resolve<ISessionService>().OnSessionStart.Subscribe(_ => starts++);

        game.Resolve<ISavegameScheduler>().SaveAll();
        game.Resolve<ISceneManagementService>().ReloadSavegame();
        game.EnterLevel();

        Assert.Equal(1, starts);
    }
}
