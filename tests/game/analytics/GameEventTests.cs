using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.Feedback;
using Game.Features.GameItems;
using Game.Features.Modules;
using Game.Features.Shop;
using Newtonsoft.Json;

namespace Duskwall.Tests.Analytics;

public sealed class GameEventTests
{
    [Fact]
    public void Only_landing_on_a_tenth_upgrade_is_a_milestone_and_loading_it_again_is_not()
    {
        using var game = AnalyticsGame.Start();
        foreach (var level in new[] { 10, 11, 20, 22, 11 })
        {
            Turrets(game).UpgradableModel.SetLevel(level);
        }

        game.Run(1);
        game.Restart();
        game.Run(1);

        Assert.Equal(
            [
                """{"ProgressionMilestone":"FacilityUpgradeMilestone","Context":{"TotalUpgrades":10,"FacilityType":1,"FacilityId":1,"PrestigeId":0,"CityId":0}}""",
                """{"ProgressionMilestone":"TotalUpgradeMilestone","Context":{"TotalUpgrades":10,"PrestigeId":0,"CityId":0}}""",
            ],
            Payloads(game, "ProgressionMilestone").Order());
        Assert.Equal(["""{"Days":0}""", """{"Days":0}"""], Payloads(game, "IngameDayPassed"));
    }

    [Fact]
    public void Finished_module_and_expansion_are_milestones()
    {
        using var game = AnalyticsGame.Start();
        var modules = Turrets(game).ModulesModel;
        var track = game.Resolve<IBaseAreaExpansionUnlockModel>();
        ((IDebugModulesUnlockModel)modules).SetLevel(modules.Level.Value + 1);
        ((IDebugBaseAreaExpansionUnlockModel)track).SetExpansionLevel(track.CurrentExpansion + 1);
        game.Run(1);

        Assert.Collection(
            Payloads(game, "ProgressionMilestone"),
            first => Assert.Contains($"\"ModuleFinished\",\"Context\":{{\"ModulesCount\":{modules.Level.Value},", first),
            second => Assert.Contains($"\"ExpandFinished\",\"Context\":{{\"ExpansionId\":{track.CurrentExpansion},", second));
    }

    [Fact]
    public void Package_purchase_names_the_package_in_its_source()
    {
        using var game = AnalyticsGame.Start();
        var reward = new RewardDto(RewardFeedbackType.Fullscreen, [new RewardItem(GameItemType.Cash, 0, 5)]);
        var package = new IgpPackage(IgpId.CollectibleCardChest0, ProductType.Consumable, reward, cost: 2, CurrencyType.Premium);
        game.Resolve<IEconomyTransactionEventBus>().Publish(game.Resolve<IEconomyTransactionPayloadFactory>().CreateBuyIgpPayload(package));
        game.Run(1);

        Assert.EndsWith(
            """{"Amount":2.0,"Type":"PremiumCurrency","Context":null}],"Source":"BuyCollectibleCardChest0","SourceContext":{"IgpId":"CollectibleCardChest0"}}""",
            Assert.Single(Payloads(game, "EconomyTransaction")));
    }

    private static IFacility Turrets(TestGame game) => game.Resolve<IFacilityCollectionModel>().GetFacility(FacilityId.Turrets);

    private static List<string> Payloads(TestGame game, string eventName) =>
        game.SentEvents(eventName).ConvertAll(envelope => envelope["Payload"]!.ToString(Formatting.None));
}
