/*
 * Builds the payloads that describe how a player gained or spent game items. Each method fills the
 * received and spent lists through the Line helpers, names the source by an enum's text, and puts
 * further facts into the source context. The factory keeps no state and publishes nothing; it asks
 * the item data only whether a reward's type has subtypes.
 */
using System.Globalization;
using Game.Features.GameItems;
using Game.Features.GameWorld;
using Game.Features.Localization;
using Game.Features.Shop;

namespace Game.Features.AnalyticEvents;

public interface IEconomyTransactionPayloadFactory
{
    EconomyTransactionPayload CreateBuyIgpPayload(IIgpPackage package);

    /// <summary>Lists only the package's items of the given type.</summary>
    EconomyTransactionPayload CreateGameItemReceivedFromIapPayload(IIapPackageProvider package, GameItemType type);

    EconomyTransactionPayload CreateGameItemReceivedPayload(double amount, EconomyTransactionSource source, GameItemType type);

    EconomyTransactionPayload CreateGameItemSpentPayload(double amount, EconomyTransactionSource source, GameItemType type);

    EconomyTransactionPayload CreatePremiumComponentUpgradedPayload(double amount, int componentId, int level, AreaId area, StageId stage);
}

public sealed class EconomyTransactionPayloadFactory(IGameItemData items) : IEconomyTransactionPayloadFactory
{
    /// <summary>
    /// The source is the base text followed by the package's own, so a package with the text
    /// "Small" is reported as "BuySmall". The cost becomes the one spent line, in premium currency.
    /// </summary>
    public EconomyTransactionPayload CreateBuyIgpPayload(IIgpPackage package) => new(
        [.. package.RewardDto.RewardItems.Select(Line)],
        [Line(package.Cost, GameItemType.PremiumCurrency)],
        TextOf(EconomyTransactionSource.BuyIgpBase) + TextOf(package.Id),
        new Dictionary<string, string> { ["IgpId"] = TextOf(package.Id) });

    /// <summary>
    /// The spent list stays empty, and the source is the same for all packages; only the context
    /// tells them apart, by number and by name. A type that the package lacks gives an empty
    /// received list.
    /// </summary>
    public EconomyTransactionPayload CreateGameItemReceivedFromIapPayload(IIapPackageProvider package, GameItemType type) => new(
        [.. package.RewardItems.Where(item => item.GameItemType == type).Select(Line)],
        [],
        TextOf(EconomyTransactionSource.BuyIap),
        new Dictionary<string, string> { ["IapId"] = Digits((int)package.IapId), ["IapName"] = TextOf(package.IapId) });

    public EconomyTransactionPayload CreateGameItemReceivedPayload(double amount, EconomyTransactionSource source, GameItemType type) =>
        new([Line(amount, type)], [], TextOf(source), new Dictionary<string, string>());

    public EconomyTransactionPayload CreateGameItemSpentPayload(double amount, EconomyTransactionSource source, GameItemType type) =>
        new([], [Line(amount, type)], TextOf(source), new Dictionary<string, string>());

    public EconomyTransactionPayload CreatePremiumComponentUpgradedPayload(
        double amount, int componentId, int level, AreaId area, StageId stage)
    {
        var component = new Dictionary<string, string>
        {
            ["ComponentId"] = Digits(componentId),
            ["Level"] = Digits(level),
            ["ComponentName"] = LocalizationService.ComponentName((int)stage, (int)area, componentId),
        };
        // The upgrade counts as one received item whose context names the component, while the
        // area and stage describe where it happened and so go into the source context.
        return new(
            [new TransactionData(1, "ComponentUpgrade", component)],
            [Line(amount, GameItemType.PremiumCurrency)],
            TextOf(EconomyTransactionSource.UpgradeComponent),
            new Dictionary<string, string> { ["AreaId"] = Digits((int)area), ["StageId"] = Digits((int)stage) });
    }

    private static string TextOf<T>(T value) where T : struct, Enum => value.GetStringRepresentation()!;

    /// <summary>
    /// The invariant culture keeps the digits the same whatever the device's language.
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static TransactionData Line(double amount, GameItemType type) => new(amount, TextOf(type));

    /// <summary>
    /// The subtype is written only for item types that have one; otherwise the context is null.
    /// </summary>
    private TransactionData Line(IRewardItem item) => new(
        item.Amount,
        TextOf(item.GameItemType),
        items.HasSubType(item.GameItemType) ? new Dictionary<string, string> { ["Type"] = Digits(item.SubType) } : null);
}
