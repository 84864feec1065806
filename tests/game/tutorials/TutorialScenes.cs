/*
 * Prepares games for the tutorial tests and makes a chosen tutorial start. Before returns a game
 * in which the tutorials not asked for are already completed, and Trigger then brings about the
 * condition of one tutorial and runs the game until it is stored as running. The other methods are
 * short ways to a facility, the cash or a tutorial's state, which the tests use too.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.Gdpr;
using Game.Features.Stages;
using Game.Features.Tutorial;
using Game.Features.Tutorial.Introduction;
using Game.Features.Tutorial.Persistence;
using Game.Features.Tutorial.TurretSwitching;
using Game.Features.Waves;
using Packages.Tutorials;

namespace Duskwall.Tests.Tutorials;

/// <summary>Brings a game to the trigger of each tutorial.</summary>
internal static class TutorialScenes
{
    /// <summary>A game that has played the introduction, unless that is the one, and in which only the given tutorials are left.</summary>
    public static TestGame Before(params TutorialId[] left)
    {
        // The introduction needs a new game, so nothing is prepared and any other ids in the list
        // have no effect.
        if (left.Contains(TutorialId.Introduction))
        {
            return new TestGame(new GameOptions { PlaysTutorials = true });
        }

        // The level is held back so that the tutorial states can be set before anything in it
        // looks at them.
        var game = new TestGame(new GameOptions { PlaysTutorials = true, EnterLevel = false });
        game.Frames();
        game.Tap(game.Find<GdprView>()!.Button);
        // The tutorial states can be resolved only some time after the consent button is tapped,
        // hence the wait.
        game.RunUntil(() => game.Container.TryResolve<ITutorialCollectionPersistence>() is not null);
        foreach (var tutorial in game.Resolve<ITutorialCollectionPersistence>().AllTutorials.Where(each => !left.Contains(each.TutorialId)))
        {
            tutorial.State.Value = TutorialExecutionState.Completed;
        }

        game.EnterLevel();
        // Raises the first three facilities to the level that the introduction asks for, since
        // marking it completed buys nothing.
        foreach (var id in (FacilityId[])[FacilityId.Turrets, FacilityId.BulletFactory, FacilityId.FirstEnergyFacility])
        {
            game.Facility(id).UpgradableModel.SetLevel(IntroductionTutorialModel.RequiredForBossTurretsFacilityUpgradeLevel);
        }

        // The same wave level that a played introduction ends on.
        game.Resolve<IWavesModifier>().SetLevel(StagesModel.WavesPerIntroStage);
        return game;
    }

    public static void Trigger(this TestGame game, TutorialId tutorial)
    {
        switch (tutorial)
        {
            case TutorialId.ModuleUpgrade:
                game.RaiseToCap(FacilityId.Turrets);
                break;
            case TutorialId.ExpandTurret:
                game.GiveCashFor<ITurretsExpansionUnlockModel>();
                break;
            case TutorialId.ExpandBase:
                game.GiveCashFor<IBaseAreaExpansionUnlockModel>();
                break;
            // After a lost boss wave no level is set, and the method just waits for the tutorial.
            // The introduction has no case either, as it starts without help.
            case TutorialId.TurretSwitching when !game.Resolve<IWavesModel>().HasFailedBossWave.Value:
                game.Resolve<IWavesModifier>().SetLevel(StartTurretSwitchingTutorialStep.TutorialBossWave);
                break;
        }

        // Fails if the tutorial is not running within 60 seconds, so a test that goes on can rely
        // on it.
        game.RunUntil(() => game.StateOf(tutorial) == TutorialExecutionState.Running, 60, $"{tutorial} is running");
    }

    public static TutorialExecutionState StateOf(this TestGame game, TutorialId tutorial) =>
        game.Resolve<ITutorialCollectionPersistence>()[tutorial].State.Value;

    public static IFacility Facility(this TestGame game, FacilityId id) => game.Resolve<IFacilityCollectionModel>().GetFacility(id);

    public static ICurrencyModel Cash(this TestGame game) => game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Cash];

    public static void RaiseToCap(this TestGame game, FacilityId id)
    {
        var facility = game.Facility(id).UpgradableModel;
        // The cap is read at the time of the call, so a later rise of the cap needs another call.
        facility.SetLevel(facility.CurrentMaxLevel.Value);
    }

    /// <summary>
    /// Adds three times the price, the amount at which the expansion tutorials start. It comes on
    /// top of what is there: at a price of 100 the balance grows by 300, whatever it was.
    /// </summary>
    public static void GiveCashFor<TTrack>(this TestGame game) where TTrack : IExpansionUnlockModel =>
        game.Cash().Add(3 * game.Resolve<TTrack>().GetCostByCurrency(CurrencyType.Cash).Value, EconomyTransactionSource.Untracked);
}
