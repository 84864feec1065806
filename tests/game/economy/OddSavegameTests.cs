/*
 * Feeds the game altered savegames and checks that it repairs them and stays playable. RestartWith
 * copies the current savegame through JSON, lets the test edit the copy, writes it to disk while
 * the game is stopped and starts the game again an hour later. One test pushes numbers out of
 * range; the other removes, duplicates and invents records. Both then look at the running game,
 * and the second also at the copy of the rejected file.
 */
using Game.Features.Currencies;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.GameItems;
using Game.Features.IdleProgression;
using Game.Features.SavegameSystem;
using Game.Features.Zombies;
using Game.GameLoops.Core;
using SavegameFramework;

namespace Duskwall.Tests.Economy;

/// <summary>Savegames that load, but do not fit the balance tables.</summary>
public sealed class OddSavegameTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(int.MaxValue, double.PositiveInfinity)]
    [InlineData(int.MinValue, -5)]
    [InlineData(0, double.NaN)]
    public void Levels_and_amounts_out_of_range_give_a_game_that_fights_and_pays(int level, double amount)
    {
        _game.AllowError("Self-Sanitization");
        _game.AllowError("was truncated");

        RestartWith(data =>
        {
            foreach (var facility in Facilities(data.FacilityCollectionSavegame))
            {
                facility.Level = facility.ModulesSavegame.Level = level;
                // Each facility claims a module in progress, far more work than was ever started,
                // yet no worker may be busy afterwards.
                facility.ModulesSavegame.IsUnlocking = true;
            }

            foreach (var track in new[] { data.BaseExpansionsSavegame, data.TurretsExpansionsSavegame })
            {
                (track.CurrentExpansion, track.NextExpansionState) = (level, BaseExpansionUnlockState.Unlocking);
            }

            var idle = data.idleProgressionSavegame;
            data.WavesSavegame.CurrentWave = idle.LastCompletedWaveBeforeOffline = level;
            // The shift spreads the extreme over 64 bits: int.MinValue becomes long.MinValue, and
            // 0 stays 0.
            data.GameTimeSavegame.GameTimeTicks = idle.OfflineSeconds = idle.OfflineUncollectedSeconds = (long)level << 32;
            data.IndividualTurretsSavegame.TurretColorTypes = [(ColorType)level, (ColorType)level];
            data.GameItemCollectionSavegame.GameItemSavegames.ForEach(item => item.Amount = amount);
            idle.OfflineUncollectedIdleCash = amount;
        });

        // The hour away must still produce an offer that can be claimed, whatever the stored idle
        // amounts were.
        _game.Tap(_game.WaitForPanel<IdleCashPopUpView>().ContinueButton);
        // The upper bound excludes infinity, and NaN fails too because it sorts below 1.
        Assert.InRange(_game.Cash, 1, double.MaxValue);
        Assert.Equal(0, _game.BusyWorkers);
        // A module that is reported as finished must also be claimable, or the facility would be
        // stuck.
        _game.Resolve<IFacilityCollectionModel>().GetAllFacilities()
            .Where(facility => facility.ModulesModel.IsUnlockCompleted.Value)
            .ForEach(facility => Assert.True(facility.ModulesModel.TryCompleteUnlock()));
        // Ends only when a zombie has been killed, which shows that damage and waves still work
        // after the repair.
        _game.RunUntil(() => _game.Resolve<IKilledZombiesTrackerProvider>().KilledZombieEvents.Count > 0);
    }

    [Fact]
    public void Missing_records_are_added_strange_ones_do_no_harm_and_the_file_is_kept_as_it_was()
    {
        // Set before the savegame is copied, so this sound value has to survive next to the
        // damaged ones.
        _game.Facility(FacilityId.BulletFactory).UpgradableModel.SetLevel(3);

        var text = RestartWith(data =>
        {
            var facilities = data.FacilityCollectionSavegame;
            // Replaces the whole dictionary, so the usual energy records are missing and a single
            // one under key 99 claims to be unlocking.
            facilities.EnergyFacilitiesSavegames = new() { [99] = new() { ModulesSavegame = new() { IsUnlocking = true } } };
            facilities.IndividualTurretsSavegames.Remove(2);
            // With two turret expansions owned, the turret whose record was just removed is
            // expected back at level 1, not 0.
            data.TurretsExpansionsSavegame.CurrentExpansion = 2;
            data.BaseExpansionsSavegame.NextExpansionState = (BaseExpansionUnlockState)7;
            data.TutorialCollectionSavegame.Savegames.Clear();
            data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames = [new(), new()];
            data.IapPackageCollectionSavegame.PackageSavegames = [new(), new()];
            data.GameItemCollectionSavegame.GameItemSavegames =
            [
                new() { GameItemType = (GameItemType)9 },
                new() { GameItemType = GameItemType.PremiumCurrency, Amount = 7 },
                new() { GameItemType = GameItemType.PremiumCurrency },
                new() { GameItemType = GameItemType.PremiumCurrency, SubType = 1 },
            ];
        });

        FacilityId[] ids = [FacilityId.BulletFactory, FacilityId.FirstEnergyFacility, EconomyDriver.Energy2, EconomyDriver.Turret2];
        // The bullet factory keeps its 3, the first energy facility returns at 1, the second is
        // still locked at 0, and the removed turret returns at 1.
        Assert.Equal([3, 1, 0, 1], ids.Select(id => _game.Facility(id).UpgradableModel.Level.Value));
        // Of the premium records the one with 7 decides the amount; the duplicate and the one with
        // a sub-type neither reset it nor add to it. The stray facility under key 99 holds no
        // worker.
        Assert.Equal((7, 0), (_game.Currency(CurrencyType.Premium).Amount.Value, _game.BusyWorkers));

        // The repaired savegame is a sound one: loading it keeps no second copy.
        _game.Restart();
        // One file with exactly the text that was written: the rejected savegame is kept
        // unchanged, and the second start adds none.
        Assert.Equal([text], Directory.GetFiles(_game.DataDirectory, "savegame.rejected-*.json").Select(File.ReadAllText));
    }

    /// <summary>
    /// Flattens the single facilities and both dictionaries into one sequence, so an edit reaches
    /// them alike.
    /// </summary>
    private static IEnumerable<FacilitySavegame> Facilities(FacilityCollectionSavegame stored) =>
    [
        stored.BulletFactoryFacilitySavegame,
        stored.TurretFacilitySavegame,
        .. stored.EnergyFacilitiesSavegames.Values,
        .. stored.IndividualTurretsSavegames.Values,
    ];

    private string RestartWith(Action<SavegameData> edit)
    {
        var parser = _game.Resolve<ISavegameJsonParser>();
        // The round trip through JSON gives a separate copy, so the edit does not touch the
        // objects of the running game.
        var savegame = parser.FromJson<Game.Features.SavegameSystem.Savegame>(parser.ToJson(_game.Resolve<ISavegame>()));
        edit(savegame.Data);
        var text = parser.ToJson(savegame);

        // The game is stopped before the file is written, so that nothing it saves while running
        // or closing replaces the edited text.
        _game.Stop();
        File.WriteAllText(_game.SavegamePath, text);
        _game.Restart(away: TimeSpan.FromHours(1));
        return text;
    }
}
