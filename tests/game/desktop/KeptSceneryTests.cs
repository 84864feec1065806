namespace Duskwall.Tests.Desktop;

public sealed class KeptSceneryTests
{
    [Fact]
    public void The_late_game_at_rest_draws_each_frame_as_a_renderer_would_that_kept_nothing()
    {
        using var game = new TestGame(new GameOptions { Savegame = Content.ReadText("savegames/late-game.json") });
        game.Host.FrameTime = TimeSpan.FromSeconds(1.0 / 60);
        game.Run(20);

        // Zombies walk and fall, turrets fire, and the base's machines turn, over the scenery kept from the second frame. The
        // buildings join it after half a second of drawn frames in which they looked the same.
        var pairs = Screenshots.TakeWithAndWithoutEarlierFrames(
            [.. Enumerable.Repeat(() => game.Frames(1), 34), .. Enumerable.Repeat(() => game.Frames(5), 8)]);

        // A fresh renderer draws the batches in the order it meets them in this frame, the played one in the order it first met
        // them, so where two things tie in depth or blend over each other a pixel here and there can differ, with nothing kept
        // as much as with the scenery kept. Anything left behind by a walking zombie is far larger than that.
        Assert.All(pairs, pair => Assert.InRange(pair.Played.PixelsUnlike(pair.Fresh), 0, 4));
        // The scenery is drawn anew once more when the buildings join it.
        var spared = pairs.Select(pair => pair.Fresh.Statistics.Triangles - pair.Played.Statistics.Triangles).ToList();
        Assert.Equal(1, spared.Skip(2).Count(triangles => triangles <= 0));
        Assert.True(spared[^1] > spared[20] + 5000, $"{spared[20]} triangles spared while the buildings were drawn, {spared[^1]} after");
    }
}
