/*
 * Plays short pieces of the game and compares the payloads that reach the hub with the exact JSON
 * or parts of it. Each test changes a model or publishes through a service resolved from the game,
 * then runs on for a while, because events arrive only after some frames. Payloads turns the sent
 * envelopes into compact strings, and Turrets gives the facility that the upgrade and module tests
 * work on.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.Feedback;
using Game.Features.GameItems;
using Game.Features.Shop;
using Game.Features.Tutorial;
using Newtonsoft.Json;
using Packages.RewardedVideoService.Runtime;
using Packages.Tutorials;
using Services.RewardedVideo;

namespace Duskwall.Tests.Analytics;

public sealed class GameEventTests
{
    [Fact]
    public void Only_landing_on_a_tenth_upgrade_is_a_milestone_and_loading_it_again_is_not()
    {
        using var game = new TestGame();
        // The expected totals fit one upgrade fewer than the level: 9, 10, 19, 21 and 10. Only the
        // second lands on a tenth, and 21 jumps over 20. Going back to 11 leaves a milestone level
        // to be saved, so that the restart loads one, and neither may report it again.
        foreach (var level in new[] { 10, 11, 20, 22, 11 })
        {
            Turrets(game).UpgradableModel.SetLevel(level);
        }

        game.Run(1);
        game.Restart();
        game.Run(1);

        // Sorted, because the order in which the two milestones arrive does not matter here. Each
        // may appear once, although the level was reached twice and then loaded.
        Assert.Equal(
            [
                """{"ProgressionMilestone":"FacilityUpgradeMilestone","Context":{"TotalUpgrades":10,"""
                    + "\"FacilityType\":1,\"FacilityId\":1,\"PrestigeId\":0,\"CityId\":0}}",
                """{"ProgressionMilestone":"TotalUpgradeMilestone","Context":{"TotalUpgrades":10,"PrestigeId":0,"CityId":0}}""",
            ],
            Payloads(game, "ProgressionMilestone").Order());
        // One event for each of the two starts, both on day 0.
        Assert.Equal(["""{"Days":0}""", """{"Days":0}"""], Payloads(game, "IngameDayPassed"));
    }

    [Fact]
    public void Building_a_module_and_an_expansion_reports_the_start_and_the_end_of_each()
    {
        using var game = new TestGame();
        var (modules, track) = (Turrets(game).ModulesModel, game.Resolve<IBaseAreaExpansionUnlockModel>());
        // Both unlocks cost currency, so each balance is filled far beyond need; otherwise the Try
        // methods could return false.
        foreach (var currency in new[] { CurrencyType.Cash, CurrencyType.ConstructionResources })
        {
            game.Resolve<ICurrencyCollectionProvider>()[currency].Add(1e9, EconomyTransactionSource.Untracked);
        }

        Turrets(game).UpgradableModel.SetLevel(Turrets(game).UpgradableModel.CurrentMaxLevel.Value);
        Assert.True(modules.TryStartUnlock() && track.TryStartUnlock());
        // Skipping only ends the waiting time. The unlock is completed by the explicit calls
        // below, after two frames have passed.
        modules.DurationFacade.Skip();
        track.DurationFacade.Skip();
        game.Frames(2);
        Assert.True(modules.TryCompleteUnlock() && track.TryCompleteUnlock(2));
        game.Run(1);

        var milestones = game.SentEvents("ProgressionMilestone").Select(envelope => envelope["Payload"]!)
            .Select(payload => $"{payload["ProgressionMilestone"]} {payload["Context"]!.First!.First}")
            .Where(milestone => !milestone.Contains("Upgrade"));
        // Read after completion, yet expected in the purchase event as well: the start of a module
        // already reports the level it will lead to.
        var count = modules.Level.Value;
        Assert.Equal([$"ModulePurchase {count}", "ExpandPurchase 2", $"ModuleFinished {count}", "ExpandFinished 2"], milestones);
    }

    [Fact]
    public void Package_purchase_names_the_package_in_its_source()
    {
        using var game = new TestGame();
        var reward = new RewardDto(RewardFeedbackType.Fullscreen, [new RewardItem(GameItemType.Cash, 0, 5)]);
        var package = new IgpPackage(IgpId.CollectibleCardChest0, ProductType.Consumable, reward, cost: 2, CurrencyType.Premium);
        // Goes straight to the event bus, past the shop, so no price is paid and no reward is
        // given by this call.
        game.Resolve<IEconomyTransactionEventBus>().Publish(game.Resolve<IEconomyTransactionPayloadFactory>().CreateBuyIgpPayload(package));
        game.Run(1);

        // The source is "Buy" followed by the package id, and the context repeats the id alone.
        Assert.EndsWith(
            """PremiumCurrency","Context":null}],"Source":"BuyCollectibleCardChest0","SourceContext":{"IgpId":"CollectibleCardChest0"}}""",
            Assert.Single(Payloads(game, "EconomyTransaction")));
    }

    [Fact]
    public void Watched_video_reaches_the_hub_with_its_placements_context()
    {
        using var game = new TestGame();
        var placement = game.Resolve<IRewardedVideoCollectionModel<AdLocation>>()[AdLocation.InstantCash];
        // The video cannot be shown before the placement reports that it is available, which takes
        // some frames after the start.
        game.RunUntil(() => placement.IsAvailable.Value);
        placement.Show(game.Resolve<IRewardedVideoContextFactory>().CreateInstantCashContext(shownCount: 2, watchCount: 1));
        game.RunUntil(() => game.SentEvents("AdWatched").Count > 0, timeoutSeconds: 60);

        var payload = Assert.Single(Payloads(game, "AdWatched"));
        Assert.StartsWith("""{"Success":true,"ReasonForAd":"InstantCash",""", payload);
        Assert.Contains("\"InstantCashDisplaysSinceSessionStart\":2,", payload);
    }

    [Fact]
    public void Tutorial_reports_its_state_whenever_the_level_is_built()
    {
        using var game = new TestGame();
        game.Restart();
        game.Run(1);

        Assert.Contains(Payloads(game, "Tutorial"), payload =>
            payload.StartsWith("""{"EventKey":"TutorialCompleted","Context":{"TutorialId":0,"SessionsCount":"""));
    }

    [Fact]
    public void A_tutorial_reports_its_start_and_a_skipped_one_says_so()
    {
        using var game = new TestGame(new GameOptions { PlaysTutorials = true });
        // Longer frames make the 20 seconds cheaper to play: about 200 frames at 100 ms each.
        game.Host.FrameTime = TimeSpan.FromMilliseconds(100);
        game.Run(20);

        var waiting = game.Resolve<ITutorialCollectionModel>().All.Single(tutorial => tutorial.State.TutorialId == TutorialId.ExpandTurret);
        ((IDebugTutorialModel)waiting.State).SkipTutorial();
        game.Run(1);

        var payloads = Payloads(game, "Tutorial");
        // Counted over the whole run, including the time after the skip, so skipping must not add
        // a second start.
        Assert.Single(payloads, payload => payload.Contains("TutorialStarted"));
        Assert.Single(payloads, payload => payload.Contains("TutorialSkipped"));
    }

    private static IFacility Turrets(TestGame game) => game.Resolve<IFacilityCollectionModel>().GetFacility(FacilityId.Turrets);

    /// <summary>
    /// Without formatting, a payload is one line with its members in sent order, so the expected
    /// strings also fix that order.
    /// </summary>
    private static List<string> Payloads(TestGame game, string eventName) =>
        game.SentEvents(eventName).ConvertAll(envelope => envelope["Payload"]!.ToString(Formatting.None));
}
