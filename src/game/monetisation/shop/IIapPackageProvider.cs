/*
 * Joins a package's fixed facts with reactive ones, so a screen can bind to price, ownership and
 * availability. RewardItems is a plain list, to be read again when OnRewardItemsChanged fires.
 */
using Game.Features.GameItems;

namespace Game.Features.Shop;

/// <summary>A real-money package as a shop screen sees it.</summary>
public interface IIapPackageProvider
{
    IapId IapId { get; }
    ProductType ProductType { get; }
    IReadOnlyList<IRewardItem> RewardItems { get; }
    IReadOnlyReactiveProperty<string> LocalizedPrice { get; }
    IReadOnlyReactiveProperty<bool> IsOwned { get; }
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }
    IReadOnlyReactiveProperty<bool> CanPurchase { get; }
    IObservable<Unit> OnPackagePurchased { get; }
    IObservable<Unit> OnRewardItemsChanged { get; }
    IAvailabilityStrategy AvailabilityStrategy { get; }
}
