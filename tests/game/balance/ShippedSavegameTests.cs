/*
 * Loads the savegames that come with the game and checks that each still stands where its name
 * says: right before a tutorial, right after the introduction, or at the end of the game. Load
 * starts a game with tutorials on, and PlayerBase reads the player's state from its container.
 */
using Game.Features.Tutorial;
using Game.GameLoops.Core;

namespace Duskwall.Tests.Balance;

/// <summary>These fail when the tables have moved away from the savegames: let <c>tools/balance</c> make them again.</summary>
public sealed class ShippedSavegameTests
{
    [Theory]
    [InlineData("before-module-upgrade", TutorialId.ModuleUpgrade)]
    [InlineData("before-turret-switching", TutorialId.TurretSwitching)]
    [InlineData("before-expand-turret", TutorialId.ExpandTurret)]
    [InlineData("before-expand-base", TutorialId.ExpandBase)]
    public void A_savegame_from_before_a_tutorial_leads_straight_into_it(string name, TutorialId tutorial)
    {
        using var game = Load(name);

        // The bot gets two minutes for this one tutorial, so a savegame that lies too far before
        // it fails.
        new TutorialBot(game).Play(tutorial, timeoutSeconds: 120);

        Assert.True(new PlayerBase(game.Container).HasLearnt(tutorial));
    }

    [Fact]
    public void After_the_introduction_no_other_tutorial_is_due_at_once()
    {
        using var game = Load("after-introduction");
        var @base = new PlayerBase(game.Container);

        // Gives a tutorial that is due time to start, so that its absence below means something.
        game.Run(10);

        Assert.Equal([TutorialId.Introduction], Enum.GetValues<TutorialId>().Where(@base.HasLearnt));
        Assert.False(@base.IsInTutorial);
    }

    [Fact]
    public void The_late_game_has_everything_and_still_faces_a_horde()
    {
        using var game = Load("late-game");
        var @base = new PlayerBase(game.Container);

        game.Run(12);

        Assert.True(@base is { IsFullyBuilt: true, IsAtLastWave: true, HasOfflineCash: false });
        Assert.All(Enum.GetValues<TutorialId>(), tutorial => Assert.True(@base.HasLearnt(tutorial)));
        // The upper bound matters as well: the horde must be large but not grow without limit.
        Assert.InRange(game.Find<CoreGameLoopEngine>()!.World.ZombieHealthComponents.Count(zombie => zombie.Alive), 100, 1000);
    }

    private static TestGame Load(string name) =>
        new(new GameOptions { Savegame = Content.ReadText($"savegames/{name}.json"), PlaysTutorials = true });
}
