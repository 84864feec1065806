/*
 * Starts the game as a debug build and adds shorthands to TestGame for reading the cash and for
 * telling whether an action loaded another savegame.
 */
using Game.Features.Currencies;
using Game.Features.SavegameSystem;
using SavegameFramework;

namespace Duskwall.Tests.DevTools;

internal static class DebugGame
{
    public static TestGame Start(Action<Host>? prepare = null) => new(new GameOptions { IsDebugBuild = true, Prepare = prepare });

    public static double Cash(this TestGame game) => game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Cash].Amount.Value;

    /// <summary>Runs an action and tells whether it made the game load another savegame.</summary>
    public static bool Reloads(this TestGame game, Action action)
    {
        // A load is recognised by a new savegame object, so one with equal content counts too.
        var before = game.Resolve<ISavegame<SavegameData>>();
        action();
        game.Frames(2);
        game.EnterLevel();
        return !ReferenceEquals(before, game.Resolve<ISavegame<SavegameData>>());
    }
}
