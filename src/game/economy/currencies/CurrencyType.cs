/*
 * Names the currencies and maps each to its game item type.
 */
using Game.Features.GameItems;

namespace Game.Features.Currencies;

public enum CurrencyType
{
    [StringRepresentation("Cash")]
    Cash = 0,
    [StringRepresentation("PremiumCurrency")]
    Premium = 1,
    [StringRepresentation("ConstructionResources")]
    ConstructionResources = 2,
}

public static class CurrencyTypeExtensions
{
    /// <summary>
    /// A new member of CurrencyType needs its own arm here, since an unlisted value throws. Premium
    /// is the one whose name differs, becoming PremiumCurrency.
    /// </summary>
    public static GameItemType ToGameItemType(this CurrencyType type) => type switch
    {
        CurrencyType.Cash => GameItemType.Cash,
        CurrencyType.Premium => GameItemType.PremiumCurrency,
        CurrencyType.ConstructionResources => GameItemType.ConstructionResources,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
