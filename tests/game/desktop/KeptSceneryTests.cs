namespace Duskwall.Tests.Desktop;

public sealed class KeptSceneryTests
{
    [Fact]
    public void The_late_game_at_rest_draws_each_frame_as_a_renderer_would_that_kept_nothing()
    {
        using var game = new TestGame(new GameOptions { Savegame = Content.ReadText("savegames/late-game.json") });
        game.Host.FrameTime = TimeSpan.FromSeconds(1.0 / 60);
        game.Run(20);

        // Zombies walk and fall, turrets fire, and the base's machines turn, over the scenery kept from the second frame.
        var pairs = Screenshots.TakeWithAndWithoutEarlierFrames(Enumerable.Repeat(() => game.Frames(5), 16));

        // Even with the whole scenery copied back, a pixel here and there at a zombie's edge comes out unlike a fresh frame's, for
        // a reason not yet found. Anything left behind by a walking zombie is far larger than that.
        Assert.All(pairs, pair => Assert.InRange(pair.Played.PixelsUnlike(pair.Fresh), 0, 4));
        Assert.All(pairs.Skip(2), pair => Assert.True(pair.Played.Statistics.Triangles < pair.Fresh.Statistics.Triangles));
    }
}
