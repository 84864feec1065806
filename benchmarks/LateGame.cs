using Duskwall.Tests;

namespace Duskwall.Benchmarks;

/// <summary>The shipped savegame of a finished base at the endless last wave.</summary>
public static class LateGame
{
    public static TestGame Start(DateTimeOffset? date = null) =>
        new(new GameOptions { Savegame = Content.ReadText("savegames/late-game.json"), StartTime = date });

    /// <summary>A game that was closed a moment ago, whose data directory the real program can take over.</summary>
    public static TestGame PlayAndClose()
    {
        var game = Start(DateTimeOffset.UtcNow.AddSeconds(-10));
        game.Run(5);
        game.Stop();
        return game;
    }
}
