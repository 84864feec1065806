/*
 * Adds store product data and a silent flag to a purchasable package.
 */
using Game.Features.Feedback;
using Packages.IAPs;

namespace Game.Features.Shop;

public interface IIapPackage : IPurchasablePackage<IapId>
{
    /// <summary>
    /// A silent package is left out of IapProductCatalogue.GetSavegameDependentIds, even when it is
    /// non-consumable.
    /// </summary>
    bool IsSilent { get; }

    IapProductData IapProductData { get; }
}

public sealed class IapPackage(IapId id, ProductType productType, RewardDto content, bool isSilent, IapProductData productData)
    : PurchasablePackage<IapId>(id, productType, content), IIapPackage
{
    public bool IsSilent => isSilent;

    public IapProductData IapProductData => productData;
}
