/*
 * Generates arrays of 100 to 200 steps and replays each array in a new game. Play passes each step
 * to Apply, which performs it and returns the cash it took, and keeps a running total. After each
 * step PriceOfEverythingOwned works out the same total from levels, modules and expansions alone,
 * so a double charge or a free purchase shows up as a difference. Steps that earn, wait or restart
 * return 0 and so stay out of the total.
 */
using CsCheck;
using Game.Features.Durations;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.Workers;

namespace Duskwall.Tests.Economy;

/// <summary>
/// Plays random sequences of purchases, skips, claims, restarts and clock changes against one ledger: whatever has been taken
/// from the player is exactly the table price of what the player owns or is having built.
/// </summary>
public sealed class MoneyPropertyTests
{
    /// <summary>
    /// The order matters: the generator draws from numeric ranges, and Play treats whatever comes
    /// before Restart as clickable twice. A new ordinary move belongs between Earn and Wait.
    /// </summary>
    private enum Move
    {
        Earn,
        BuyLevel,
        BuyLevelsToCap,
        StartModule,
        ClaimModule,
        StartExpansion,
        ClaimExpansion,
        SkipTimers,
        ShortenTimer,
        Wait,
        Restart,
        RestartWithClockSetBack,
    }

    /// <summary>
    /// Restarts are drawn about once in 81 steps, against 80 for the other moves. Pick is a free
    /// number from 0 to 99 that Apply reduces to a facility, a track, an amount or a time.
    /// </summary>
    private static readonly Gen<Step> Steps = Gen.Select(
        Gen.Frequency(
            (80, Gen.Int[(int)Move.Earn, (int)Move.Wait]),
            (1, Gen.Int[(int)Move.Restart, (int)Move.RestartWithClockSetBack])),
        Gen.Int[0, 99],
        Gen.Bool,
        (move, pick, twice) => new Step((Move)move, pick, twice));

    [Fact]
    public void Money_is_never_made_or_lost_by_accident() => Steps.Array[100, 200].Sample(Play, iter: 6, threads: 1);

    private static void Play(Step[] steps)
    {
        using var game = new TestGame();
        game.AllowError("Trying upgrade module before timer is completed");
        game.AllowError("Trying to complete expansion");
        game.AllowError("future");
        game.Cash = 1e6;
        var spent = 0.0;

        foreach (var step in steps)
        {
            // A double click applies the same step twice; restarts are exempt and run once.
            for (var click = 0; click < (step.IsDoubleClick && step.Move < Move.Restart ? 2 : 1); click++)
            {
                spent += Apply(game, step);
            }

            // The tolerance grows with the total to absorb rounding: at 1e9 spent it is 1.01.
            Assert.Equal(PriceOfEverythingOwned(game), spent, 0.01 + spent * 1e-9);
            Assert.True(double.IsFinite(game.Cash) && game.Cash >= 0);
            Assert.InRange(game.BusyWorkers, 0, game.Resolve<IWorkerCollectionModel>().TotalWorkers);
        }

        // Once the timers have run out, no worker may still be held and the turret expansion may
        // not be stuck in progress.
        game.FinishTimers();
        Assert.Equal(0, game.BusyWorkers);
        Assert.NotEqual(BaseExpansionUnlockState.Unlocking, game.TurretTrack.NextExpansionAreaState.Value);
    }

    /// <returns>The cash that the step took.</returns>
    private static double Apply(TestGame game, Step step)
    {
        var offered = game.Resolve<IFacilityCollectionModel>().GetAllFacilities().Where(facility => facility.IsUnlocked.Value).ToArray();
        var facility = offered[step.Pick % offered.Length];
        var track = step.Pick % 2 == 0 ? game.BaseTrack : game.TurretTrack;
        // Measures the button by its effect on cash, not by its result, so a refused press counts
        // as 0 and a press that charges without succeeding is still seen.
        double Click(Func<bool> button) => -game.CashChangeBy(() => button());

        switch (step.Move)
        {
            case Move.BuyLevel:
                return Click(facility.UpgradableModel.TryUpgrade);
            case Move.BuyLevelsToCap:
                // Thirty presses in a row; those beyond the cap or the balance must cost nothing.
                return Enumerable.Range(0, 30).Sum(_ => Click(facility.UpgradableModel.TryUpgrade));
            case Move.StartModule:
                return Click(facility.ModulesModel.TryStartUnlock);
            case Move.ClaimModule:
                return Click(facility.ModulesModel.TryCompleteUnlock);
            case Move.StartExpansion:
                return Click(track.TryStartUnlock);
            case Move.ClaimExpansion:
                return Click(() => track.TryCompleteUnlock(track.CurrentExpansion + 1));
            case Move.Earn:
                // Adds between 1 and 1e8, so both poor and rich players occur.
                game.Cash += Math.Pow(10, step.Pick % 9);
                break;
            case Move.SkipTimers:
                game.Resolve<ICheatDurationSkipModifier>().SkipAllDurations();
                break;
            // Without a running timer the guard fails, no case matches and the step does nothing.
            case Move.ShortenTimer when facility.ModulesModel.DurationFacade is { IsActive.Value: true } timer:
                timer.DecreaseBySeconds(timer.SecondsSkippedByAdWatch);
                break;
            case Move.Wait:
                game.Frames(1 + step.Pick % 3);
                break;
            case Move.Restart or Move.RestartWithClockSetBack:
                var cash = game.Cash;
                // The absence is 0 to 99 minutes, or the same span backwards. Cash may not drop
                // across the restart, and may rise only by a small amount tied to damage, so idle
                // earnings are not paid unasked.
                game.Restart(away: TimeSpan.FromMinutes(step.Move == Move.Restart ? step.Pick : -step.Pick));
                Assert.InRange(game.Cash - cash, 0, 1 + game.ActualDamage);
                game.Frames(5);
                break;
        }

        return 0;
    }

    private static double PriceOfEverythingOwned(TestGame game)
    {
        // Adds the prices from first to last, both included, and gives 0 when last is below first,
        // as for a facility at level 0.
        static double Sum(int first, int last, Func<int, int, double> price) =>
            Enumerable.Range(first, Math.Max(0, last - first + 1)).Sum(step => price(step, Prestige.Level));

        // An expansion is paid for when it starts, so a next area that is no longer locked counts
        // already. With 3 owned and the next in progress this gives 4, and steps 2, 3 and 4 are
        // summed.
        static int PaidSteps(IExpansionUnlockModel track) =>
            track.CurrentExpansion + (track.NextExpansionAreaState.Value == BaseExpansionUnlockState.Locked ? 0 : 1);

        var total = Sum(2, PaidSteps(game.BaseTrack), game.Resolve<IExpansionAreaDataProvider>().GetCashCost)
            + Sum(2, PaidSteps(game.TurretTrack), game.Resolve<ITurretsExpansionAreaDataProvider>().GetCashCost);
        foreach (var facility in game.Resolve<IFacilityCollectionModel>().GetAllFacilities())
        {
            var data = game.Resolve<IFacilityUpgradeDataProviderFacade>().GetFacilityUpgradeDataProvider(facility.FacilityId);
            var modules = facility.ModulesModel;
            var paidModules = modules.Level.Value + (modules.IsUnlocking.Value || modules.IsUnlockCompleted.Value ? 1 : 0);
            // Levels are summed from 2 because the first one costs no cash here, whereas modules
            // are charged from the first.
            total += Sum(2, facility.UpgradableModel.Level.Value, data.GetCostByLevel) + Sum(1, paidModules, data.GetModuleCashCost);
            // Being unlocked and having a level above 0 must agree at each step.
            Assert.Equal(facility.IsUnlocked.Value, facility.UpgradableModel.Level.Value > 0);
        }

        return total;
    }

    private sealed record Step(Move Move, int Pick, bool IsDoubleClick);
}
