/*
 * Converts item types into the forms other features use. Both conversions cover the cash, premium
 * currency and construction resource types and throw for NoAds, so callers must rule that out
 * first.
 */
using System.Globalization;
using Game.Features.Currencies;

namespace Game.Features.GameItems;

public static class GameItemTypeExtensions
{
    /// <summary>
    /// The invariant culture keeps the text independent of the device's language settings.
    /// </summary>
    public static string SubTypeToString(this GameItemType gameItemType, int subType) => gameItemType switch
    {
        GameItemType.Cash or GameItemType.PremiumCurrency or GameItemType.ConstructionResources =>
            subType.ToString(CultureInfo.InvariantCulture),
        _ => throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null),
    };

    /// <summary>
    /// Mapped case by case, so the two enums need not share their numbers.
    /// </summary>
    public static CurrencyType ToCurrency(this GameItemType gameItemType) => gameItemType switch
    {
        GameItemType.Cash => CurrencyType.Cash,
        GameItemType.PremiumCurrency => CurrencyType.Premium,
        GameItemType.ConstructionResources => CurrencyType.ConstructionResources,
        _ => throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null),
    };

    /// <summary>Whether every change of the item is expected to name its source for analytics.</summary>
    public static bool IsTracked(this GameItemType gameItemType) => gameItemType == GameItemType.PremiumCurrency;
}
