/*
 * Drives the developer cheats of a debug build and reads the outcome back from the game's own
 * models, preferences, log or clipboard. Each test starts its own game with DebugGame.Start and
 * disposes it at the end. Containers that the game binds are resolved from it, while the spare
 * ones are built with Instantiate, which also enters them into the console. A cheat refuses bad
 * input in one of two ways, which the tests keep apart: a property setter throws an
 * ArgumentException, while a button leaves the state alone.
 */
using System.Globalization;
using Game.DevTools;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.GameItems;
using Game.Features.Hud;
using Game.Features.Waves;
using Packages.Ostrane;
using Services.Clocks;
using Services.Prefs;

namespace Duskwall.Tests.DevTools;

public sealed class CheatTests
{
    [Fact]
    public void Amounts_are_read_the_same_in_every_culture_and_must_be_finite()
    {
        using var game = DebugGame.Start();
        var cheats = game.Resolve<CurrencyCheatContainer>();
        var culture = CultureInfo.CurrentCulture;
        // Comma and point swap their usual roles here. A cheat that parsed with the current
        // culture would take "1.5" for 15 and accept "2,5" as two and a half.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            cheats.PremiumCurrency = 3;
            cheats.Cash = "1.5";
            // "1e999" is well-formed but overflows a double to infinity, so a check of the syntax
            // alone would let it through.
            foreach (var text in new[] { "NaN", "Infinity", "1e999", "much", "", "2,5" })
            {
                Assert.ThrowsAny<ArgumentException>(() => cheats.Cash = text);
            }

            Assert.ThrowsAny<ArgumentException>(() => cheats.PremiumCurrency = double.NaN);
            Assert.ThrowsAny<ArgumentException>(() => cheats.Amount = double.NaN);
            // The values set before the refusals must survive them. Amount is still 0 because its
            // one assignment was refused.
            Assert.Equal(("1.5", 1.5, 3, 0), (cheats.Cash, game.Cash(), cheats.PremiumCurrency, cheats.Amount));
        }
        finally
        {
            // Restored even when an assertion fails, since later tests on this thread would
            // otherwise inherit the swapped separators.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Values_outside_the_tables_change_nothing()
    {
        using var game = DebugGame.Start();
        var (factory, waves) = (game.Resolve<BulletFactoryFacilityCheatContainer>(), game.Resolve<WavesCheatContainer>());
        var expansion = game.Resolve<BaseAreaExpansionCheatContainer>();
        // Taken before the refused writes, so that the last assertion also catches a setter that
        // stores first and throws afterwards.
        var before = (factory.Level, factory.Modules, waves.WaveLevel, expansion.ExpansionLevel);

        // One text below the range, one above it, one that is not whole and one that is no number.
        // "0" is missing because it is a valid level for facilities and waves.
        foreach (var text in new[] { "-1", "1000000", "1.5", "x" })
        {
            Assert.ThrowsAny<ArgumentException>(() => factory.Level = text);
            Assert.ThrowsAny<ArgumentException>(() => factory.Modules = text);
            Assert.ThrowsAny<ArgumentException>(() => waves.WaveLevel = text);
        }

        // Expansions count from 1 to MaxExpansions, so unlike the other levels 0 is already out of
        // range.
        foreach (var level in new[] { -1, 0, game.Resolve<IBaseAreaExpansionUnlockModel>().MaxExpansions + 1 })
        {
            Assert.ThrowsAny<ArgumentException>(() => expansion.ExpansionLevel = level);
        }

        Assert.Equal(before, (factory.Level, factory.Modules, waves.WaveLevel, expansion.ExpansionLevel));
    }

    [Fact]
    public void The_game_runs_and_restarts_at_both_ends_of_what_the_cheats_allow()
    {
        using var game = DebugGame.Start();
        // The energy cheats act on a selected facility, so one must be chosen before the loop sets
        // its level.
        game.Resolve<EnergyFacilitiesCheatContainer>().FacilityId = "1";
        Array.ForEach(Facilities(), facility => facility.Level = "0");
        game.Resolve<WavesCheatContainer>().WaveLevel = "0";
        game.Run(1);
        Assert.All(Facilities(), facility => Assert.Equal("0", facility.Level));
        game.Restart();

        // The selection is made again because the restarted game has to be given one of its own.
        game.Resolve<EnergyFacilitiesCheatContainer>().FacilityId = "1";
        game.Resolve<BaseAreaExpansionCheatContainer>().ExpansionLevel = game.Resolve<IBaseAreaExpansionUnlockModel>().MaxExpansions;
        game.Resolve<WavesCheatContainer>().WaveLevel = $"{game.Resolve<IWavesDataProvider>().LastWaveId}";
        foreach (var facility in Facilities())
        {
            // Modules come first because they raise the level cap. AddModule and Upgrade then push
            // once more at the maximum, which must neither throw nor go past it.
            facility.SetMaxModules();
            facility.AddModule();
            facility.SetMaxLevel();
            facility.Upgrade();
        }

        game.Run(1);
        game.Restart();
        var factory = game.Resolve<IBulletFactoryFacilityModel>().UpgradableModel;
        // Equality after the restart shows both that the extra Upgrade did not exceed the cap and
        // that the level was saved.
        Assert.Equal(factory.MaxLevel, factory.Level.Value);

        // Resolves on each call instead of keeping the containers, so the calls after the restart
        // get those of the running game.
        AbstractFacilityCheatContainer[] Facilities() =>
        [
            game.Resolve<TurretFacilityCheatContainer>(),
            game.Resolve<BulletFactoryFacilityCheatContainer>(),
            game.Resolve<EnergyFacilitiesCheatContainer>(),
        ];
    }

    [Fact]
    public void The_energy_cheats_follow_only_the_selected_facility()
    {
        using var game = DebugGame.Start();
        var cheats = game.Resolve<EnergyFacilitiesCheatContainer>();
        var first = game.Resolve<IFacilityCollectionModel>().GetFacility(new FacilityId(FacilityType.Energy, 1)).UpgradableModel;
        var level = first.Level.Value;

        // Nothing is selected yet, so these two calls must have no effect. Together with the
        // refused "99", which must keep "1" selected, exactly one Upgrade counts: the level ends
        // at its start plus 1.
        cheats.Upgrade();
        cheats.SetMaxModules();
        cheats.FacilityId = "1";
        Assert.ThrowsAny<ArgumentException>(() => cheats.FacilityId = "99");
        cheats.Upgrade();
        Assert.Equal(level + 1, first.Level.Value);

        cheats.FacilityId = "2";
        var changes = new List<string?>();
        // Subscribed after the selection has moved to "2", so that notices caused by the move
        // itself are not collected.
        cheats.PropertyChanged += (_, change) => changes.Add(change.PropertyName);
        // Changes the facility that is no longer selected. A subscription left over from it would
        // show up here as a notice.
        first.SetLevel(level);
        Assert.Empty(changes);
        cheats.Upgrade();
        Assert.Equal(["Level"], changes);
    }

    [Fact]
    public void The_clocks_jump_to_a_real_date_and_stay_there_for_an_impossible_one()
    {
        using var game = DebugGame.Start();
        game.AllowError("The calendar has no");
        var (cheats, time) = (game.Resolve<TimeCheatContainer>(), game.Resolve<ITimeService>());
        var (now, target) = (time.UtcNow, new DateTime(2040, 2, 28, 23, 5, 0));
        (cheats.DebugNowYear, cheats.DebugNowMonth, cheats.DebugNowDay, cheats.DebugNowHour, cheats.DebugNowMinute) = (2040, 2, 28, 23, 5);

        // The second call must land on the same moment. If the offset were added to an already
        // shifted clock, the time would run past the target.
        cheats.SetAllDebugNow();
        cheats.SetAllDebugNow();
        // 31 February does not exist, so the next call reports the allowed error and both clocks
        // stay at the target.
        cheats.DebugNowDay = 31;
        cheats.SetAllDebugNow();
        Assert.Equal(target, time.UtcNow, TimeSpan.FromMilliseconds(1));
        Assert.Equal(target, time.ClientNow, TimeSpan.FromMilliseconds(1));

        cheats.ResetAll();
        // Compared exactly, which works because no frames are run since the first reading.
        Assert.Equal(now, time.UtcNow);
    }

    [Fact]
    public void No_ad_is_shown_before_a_placement_is_chosen()
    {
        using var game = DebugGame.Start();
        var cheats = game.Resolve<RewardedVideoCheatContainer>();
        // With ads skipped, a chosen placement logs "Cheat ad shown!" as soon as the ad is asked
        // for, so the missing entry below is due to the missing placement alone.
        cheats.SkipAds = true;

        cheats.ShowAd();
        game.Run(1);

        Assert.DoesNotContain(game.Log, entry => entry.Message == "Cheat ad shown!");
    }

    [Fact]
    public void The_last_fifteen_errors_go_to_the_clipboard()
    {
        using var game = DebugGame.Start();
        game.AllowError("fault");
        // One error more than the dump keeps: "fault 1" drops out and 2 to 16 remain, oldest
        // first. The warning that follows must not push out another.
        Enumerable.Range(1, 16).ForEach(number => EngineLog.Error($"fault {number}"));
        EngineLog.Warning("only a warning");

        game.Resolve<GameLogsCheatContainer>().DumpErrorLogsToClipBoard();

        var lines = Application.Clipboard.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The second argument of Range is a count, so this yields 2 to 16.
        Assert.Equal(Enumerable.Range(2, 15).Select(number => $"fault {number}"), lines);
    }

    [Fact]
    public void A_container_that_no_installer_binds_joins_the_console_once_when_it_is_built()
    {
        using var game = DebugGame.Start();
        // Instantiate builds the container without a binding, and building it is what registers it
        // with the console.
        var cheats = game.Container.Instantiate<GameItemCheatContainer>();
        (cheats.GameItemType, cheats.Amount) = (GameItemType.NoAds, 1);

        cheats.GiveAmount();

        // Giving the NoAds item has to reach another container, the one for rewarded videos.
        Assert.True(game.Resolve<RewardedVideoCheatContainer>().SkipAds);
        Assert.Equal(8, DebugConsole.Instance!.Options.Count(option => option.Category == "Game Items"));
        // Registration is by type, so a second instance is refused and the console keeps a single
        // set of options.
        var error = Assert.Throws<Exception>(() => game.Container.Instantiate<GameItemCheatContainer>());
        Assert.Equal($"CheatContainer of Type: {typeof(GameItemCheatContainer).FullName} was already registered", error.Message);
    }

    [Fact]
    public void A_cheated_ab_test_replaces_the_one_before_and_can_be_removed()
    {
        using var game = DebugGame.Start();
        // A child container holds the test's own A/B test bindings and leaves those of the game
        // alone. Being declared later, it is disposed before the game.
        using var context = game.Container.CreateChild();
        context.BindInterfaces<AbTestDataCollectionPersistence>().AsSingle().WithArguments(new AbTestDataCollectionSavegame());
        context.Install<AbTestServiceInstaller>();
        context.Install<AbTestInstaller>();
        context.Start();
        var cheats = context.Instantiate<AbTestCheatContainer>();
        Assert.Equal("N/A", cheats.AbTestName);

        // Activates twice with different payloads. Assert.Single then proves that the second test
        // took the place of the first and was not added beside it.
        foreach (var payload in new[] { "first", "second" })
        {
            cheats.FeaturePayload = payload;
            cheats.ActivateFeature();
            game.Frames(2);
        }

        Assert.Equal("second", Assert.Single(context.Resolve<IOstranePersistence>().AbTests.Values).FeaturePayload);
        Assert.Equal(("Cheated Group", "Dummy"), (cheats.AbTestGroup, cheats.AbTestFeature));

        cheats.DeactivateFeature();
        Assert.Empty(context.Resolve<IOstranePersistence>().AbTests);
        Assert.Equal("N/A", cheats.AbTestName);
    }

    [Fact]
    public void The_hud_switch_hides_the_hud_and_the_trigger_and_is_remembered()
    {
        using var game = DebugGame.Start();
        // The view is handed to Instantiate as an extra argument for the container's constructor.
        var hud = game.Find<HudView>()!;

        game.Container.Instantiate<HudCheatContainer>(hud).ShowUi = false;
        game.Frames(3);

        Assert.False(hud.SceneObject.ActiveSelf);
        Assert.Equal(0, DebugConsole.Instance!.TriggerGraphic.Alpha);
        // The stored preference is checked apart from the visible state, as it is what remembers
        // the switch.
        Assert.False(game.Resolve<IDebugPlayerPrefs>().UserInterfaceEnabled);
    }

    [Theory]
    [InlineData(typeof(CurrencyParticleCheatContainer))]
    [InlineData(typeof(StatsCheatContainer))]
    [InlineData(typeof(GameItemCheatContainer))]
    [InlineData(typeof(HideUICheatContainer))]
    [InlineData(typeof(LocalizationCheatContainer))]
    [InlineData(typeof(VibrationCheatContainer))]
    [InlineData(typeof(PushNotificationCheatContainer))]
    [InlineData(typeof(AppLovinCheatContainer))]
    [InlineData(typeof(VessikCheatContainer))]
    [InlineData(typeof(DevicePlatformAuthCheatContainer))]
    public void The_buttons_of_a_spare_container_work_in_the_level(Type type)
    {
        using var game = DebugGame.Start();
        // Listed up front, because a press may change what the console holds while the loop runs.
        var buttons = ConsoleOption.AllOf((AbstractCheatContainer)game.Container.Instantiate(type)).OfType<ButtonOption>().ToList();

        // Without this, a container that offers no buttons would pass with nothing tested. Beyond
        // it, the test passes when no press makes the game fail.
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            button.Press();
            game.Frames(2);
        }
    }
}
