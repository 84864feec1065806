/*
 * Tests purchases for real money through a local store, and in-game packages paid for with gems.
 * The constructor sets up the shop in a child container, and Model wraps a package in a
 * purchasable model that shares one availability object, through which a test can declare it
 * owned. Bought items are held back until the game scene is announced, so the tests announce it
 * before they expect a balance to change.
 */
using Duskwall.LocalServices.Store;
using Game.Features.Currencies;
using Game.Features.GameWorld;
using Game.Features.Shop;
using Packages.IAPs;

namespace Duskwall.Tests.Monetisation;

/// <summary>The game installs no store, so these tests add one in a context of their own.</summary>
public sealed class StoreTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Container shop;
    private readonly Availability availability = new();

    public StoreTests()
    {
        shop = game.Container.CreateChild();
        shop.Install<IapClientInstaller>();
        shop.Install<ShopLevelInstaller>();
        // Both installers must be in place before the start, which sets off the store's
        // initialization.
        shop.Start();
    }

    private LocalStore Store => game.Service<IStoreSdk, LocalStore>();
    private IIapService Service => shop.Resolve<IIapService>();
    private ICurrencyModel Gems => game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Premium];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Purchases_wait_for_the_game_scene_and_are_then_granted_once_each_in_order()
    {
        var (small, large) = (Model(Package(IapId.GemPack_0)), Model(Package(IapId.GemPack_1)));
        Assert.Equal("Loading...", small.LocalizedPrice.Value);
        game.RunUntil(() => Service.IsInitialized.Value);
        Assert.Equal("$0.99", small.LocalizedPrice.Value);
        List<double> balances = [];
        // Subscribing delivers the current balance first, hence the 0 at the head of the expected
        // list.
        Gems.Amount.Subscribe(balances.Add);

        // The large pack goes first, so that the order of purchase differs from the order of the
        // ids.
        large.Purchase();
        small.Purchase();
        game.Run(1);
        // Paid for but not granted: both stay unconfirmed at the store, so neither can be lost
        // before the game is able to hand it over.
        Assert.Equal((2, true), (Store.Unconfirmed.Count, Service.IsPurchaseInProgress.Value));

        AnnounceGameScene();
        game.Run(1);
        // Two separate steps, 550 and then 100 more. A joint grant would skip the 550, and a
        // repeated one would go beyond 650.
        Assert.Equal([0, 550, 650], balances);
        Assert.Equal((0, false), (Store.Unconfirmed.Count, Service.IsPurchaseInProgress.Value));
    }

    [Fact]
    public void Non_consumable_without_a_savegame_record_is_granted_but_not_again_once_owned()
    {
        var gems = Package(IapId.GemPack_0);
        // The gem pack's id and reward under another product type, which makes a non-consumable
        // that the savegame knows nothing of.
        var model = Model(new IapPackage(gems.Id, ProductType.NonConsumable, gems.RewardDto, isSilent: true, gems.IapProductData));
        game.RunUntil(() => Service.IsInitialized.Value);
        AnnounceGameScene();

        model.Purchase();
        game.Run(1);
        availability.Owned.Value = true;
        model.Purchase();
        game.Run(1);

        // Gems stay at the 100 of the first purchase. The second grants nothing, yet leaves
        // nothing unconfirmed either.
        Assert.Equal((100, 0, false), (Gems.Amount.Value, Store.Unconfirmed.Count, model.CanPurchase.Value));
    }

    [Fact]
    public void Failed_start_is_retried_and_failed_purchases_leave_none_in_progress()
    {
        game.AllowError("Initialization failed due to PurchasingUnavailable!");
        game.AllowError("Purchase Failed: duskwall.gem_pack_0");
        // Set before the first frames run, so that the first attempt to initialize meets a store
        // that is down.
        Store.IsDown = true;
        game.Run(1);
        Assert.Throws<InvalidOperationException>(() => Service.Purchase(0));

        (Store.IsDown, Store.Refusal) = (false, PurchaseFailureReason.UserCancelled);
        game.Run(5);
        // An unknown id throws, and must do so before the purchase is marked as in progress, or
        // that mark would stay.
        Assert.Throws<KeyNotFoundException>(() => Service.Purchase(99));
        Assert.False(Service.IsPurchaseInProgress.Value);

        Service.Purchase(0);
        game.Run(1);
        Assert.False(Service.IsPurchaseInProgress.Value);
    }

    [Fact]
    public void In_game_package_takes_its_price_or_changes_nothing()
    {
        var package = game.Resolve<IIgpInventoryData>().GetIgpPackages().Single();
        var model = game.Resolve<IgpPackageModel.Factory>().Create(package, availability);
        var cash = game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Cash];
        var before = cash.Amount.Value;
        // The second operand runs only when the first is false, so this checks the flag and also
        // that an actual attempt is refused.
        Assert.False(model.CanPurchase.Value || model.TryPurchase());

        ((IDebugCurrencyModel)Gems).SetAmount(package.Cost + 1);
        Assert.True(model.CanPurchase.Value && model.TryPurchase());
        // One gem more than the price was set, so 1 is left. The cash is counted from before the
        // refused attempt, which therefore added nothing.
        Assert.Equal((1, before + package.RewardDto.RewardItems[0].Amount), (Gems.Amount.Value, cash.Amount.Value));
    }

    private IIapPackage Package(IapId id) => game.Resolve<IIapInventoryData>().GetIapPackage(id);

    private IIapPackageModel Model(IIapPackage package) => shop.Resolve<IapPackageModel.Factory>().Create(package, availability);

    private void AnnounceGameScene() => game.Resolve<IGameWorldEventBus>().PublishGameSceneStart();

    private sealed class Availability : IAvailabilityStrategy
    {
        /// <summary>
        /// Changed by the tests to turn a package into an owned one; the model sees it through
        /// IsOwned.
        /// </summary>
        public ReactiveProperty<bool> Owned { get; } = new(false);
        public IReadOnlyReactiveProperty<bool> IsOwned => Owned;
        public IReadOnlyReactiveProperty<bool> IsAvailable { get; } = new ReactiveProperty<bool>(true);
    }
}
