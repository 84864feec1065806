/*
 * Adds a price to a purchasable package, as an amount and a currency. IgpPackageModel reads both
 * to check and deduct the cost.
 */
using Game.Features.Currencies;
using Game.Features.Feedback;

namespace Game.Features.Shop;

public interface IIgpPackage : IPurchasablePackage<IgpId>
{
    double Cost { get; }

    CurrencyType CurrencyType { get; }
}

public sealed class IgpPackage(IgpId id, ProductType productType, RewardDto content, double cost, CurrencyType currencyType)
    : PurchasablePackage<IgpId>(id, productType, content), IIgpPackage
{
    public double Cost => cost;

    public CurrencyType CurrencyType => currencyType;
}
