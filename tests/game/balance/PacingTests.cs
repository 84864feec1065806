namespace Duskwall.Tests.Balance;

/// <summary>The opening only. The whole game's pace is measured by <c>tools/balance</c>.</summary>
public sealed class PacingTests
{
    [Fact]
    public void The_first_hour_meets_its_targets()
    {
        using var game = new TestGame(new GameOptions { PlaysTutorials = true });
        game.Host.FrameTime = TimeSpan.FromMilliseconds(100);
        var bot = new PlayerBot(game);
        var record = new PacingRecord(bot);

        bot.Play(TimeSpan.FromHours(1));

        Assert.All(record.OpeningTargets(), target => Assert.True(target.IsMet));
    }
}
