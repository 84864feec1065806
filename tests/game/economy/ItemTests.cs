/*
 * Checks the rules for owned amounts and for paying with them: bounds on stored items, deductions,
 * analytics events, rewards, and unlocking for a price or through a sub-type. Each test resolves
 * the real services from a running TestGame, or builds a model over a record made by the test, and
 * then looks at both the visible value and what was stored or logged. Errors that a test provokes
 * on purpose are announced first through AllowError.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.Feedback;
using Game.Features.GameItems;
using Game.Features.UnlockableFeature;
using Game.Systems.Unlockable;

namespace Duskwall.Tests.Economy;

public sealed class ItemTests : IDisposable
{
    private readonly TestGame _game = new TestGame();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(GameItemType.NoAds, 2, 1)]
    [InlineData(GameItemType.Cash, -5, 0)]
    [InlineData(GameItemType.Cash, double.NaN, 0)]
    public void A_stored_amount_out_of_bounds_is_corrected_and_logged(GameItemType type, double stored, double corrected)
    {
        _game.AllowError("Self-Sanitization");
        _game.AllowError("was truncated");
        // The record is kept by the test because the correction must be written back to it as well
        // as shown by the item: 2 of NoAds becomes 1 in both.
        var record = new GameItemSavegame { GameItemType = type, Amount = stored };

        var item = _game.Resolve<IGameItemFactory>().CreateGameItem(_game.Resolve<GameItemPersistence.Factory>().Create(record));

        Assert.Equal((corrected, corrected), (item.Amount.Value, record.Amount));
        Assert.Single(_game.Log, entry => entry.Message.Contains("Self-Sanitization"));
    }

    [Fact]
    public void Cash_is_never_overdrawn_and_never_becomes_not_a_number()
    {
        _game.AllowError("not a number");
        var cash = _game.Currency(CurrencyType.Cash);
        _game.Cash = 100;

        Assert.False(cash.TryDeduct(100.001, EconomyTransactionSource.Untracked));
        Assert.False(cash.TryDeduct(double.NaN, EconomyTransactionSource.Untracked));
        // A negative deduction reports success but changes nothing; the balance checked below is
        // still 100, not 105.
        Assert.True(cash.TryDeduct(-5, EconomyTransactionSource.Untracked));
        cash.Add(double.NaN, EconomyTransactionSource.Untracked);
        Assert.Equal(100, _game.Cash);

        // The whole balance may be spent, so the limit is inclusive: 100 of 100 passes where
        // 100.001 was refused.
        Assert.True(cash.TryDeduct(100, EconomyTransactionSource.Untracked));
        Assert.Equal(0, _game.Cash);
    }

    [Fact]
    public void Only_changes_with_a_source_reach_analytics_and_premium_must_have_one()
    {
        _game.AllowError("Untracked [Premium] Currency Transaction occurred!");
        var events = new List<EconomyTransactionPayload>();
        _game.Resolve<IEconomyTransactionEventBus>().OnEvent.Subscribe(events.Add);
        var premium = _game.Currency(CurrencyType.Premium);

        // The untracked gain is logged as an error and sends no event. Of the two deductions, only
        // the 20 may appear, so the attempt at 99 must leave no event either.
        premium.Add(50, EconomyTransactionSource.Untracked);
        premium.TryDeduct(20, EconomyTransactionSource.BuyIgpBase);
        premium.TryDeduct(99, EconomyTransactionSource.BuyIgpBase);

        var spent = Assert.Single(Assert.Single(events).Spent);
        Assert.Equal((20, "PremiumCurrency", "Buy"), (spent.Amount, spent.Type, events[0].Source));
        Assert.Single(_game.Log, entry => entry.Message.Contains("Untracked [Premium]"));
    }

    [Fact]
    public void A_reward_adds_each_of_its_items_within_bounds()
    {
        RewardItem[] items = [new(GameItemType.Cash, 0, 5), new(GameItemType.NoAds, 0, 3), new(GameItemType.Cash, 0, 7)];

        var gained =
            _game.CashChangeBy(() => _game.Resolve<IGameItemProcessorFacade>().Process(new RewardDto(RewardFeedbackType.Silent, items)));

        // The two cash entries add up, 5 + 7 = 12, while 3 of NoAds is cut to its maximum of 1.
        Assert.Equal(12, gained, 1e-9);
        Assert.Equal(1, _game.Resolve<IGameItemCollectionModel>()[GameItemType.NoAds, 0].Amount.Value);
    }

    [Fact]
    public void An_unlockable_is_paid_for_once()
    {
        var unlockable = _game.Resolve<IUnlockableFactory>().CreateDefault(new Flag(new ReactiveProperty<bool>()), CurrencyType.Cash, 60);
        _game.Cash = 59;
        Assert.False(unlockable.TryUnlock());

        _game.Cash = 150;
        // The first call takes 60 of the 150; the second returns false and takes nothing, which
        // leaves 90.
        Assert.Equal([true, false], [unlockable.TryUnlock(), unlockable.TryUnlock()]);
        Assert.Equal((90, true), (_game.Cash, unlockable.IsUnlocked.Value));
    }

    [Fact]
    public void A_feature_with_sub_types_is_unlocked_through_any_one_of_them()
    {
        const FeatureId Feature = (FeatureId)7;
        _game.AllowError("Dropped attempt");
        // The first record has no sub-type set and the second has sub-type 1, so the feature
        // counts as one with sub-types.
        var record = new FeatureUnlockCollectionSavegame
        {
            FeatureUnlockSavegames = [new() { Feature = Feature }, new() { Feature = Feature, SubType = 1 }],
        };
        var features = _game.Container.Instantiate<FeatureUnlockCollectionModel>(
            _game.Container.Instantiate<FeatureUnlockCollectionPersistence>(record));
        var view = new FeatureUnlockView { Feature = Feature, LockedObjects = [new("Fence")], UnlockedObjects = [new("Shop")] };
        view.Inject(new FeatureUnlockController(features));

        // Unlocking the feature itself is dropped with a logged error when it has sub-types, so
        // the view stays locked and the first record stays false.
        features[Feature].Unlock();
        Assert.Equal((true, false), (view.LockedObjects[0].ActiveSelf, view.UnlockedObjects[0].ActiveSelf));

        // The view was injected before this call, so it has to follow the change without being
        // injected again.
        features[Feature, 1].Unlock();
        Assert.Equal((false, true), (view.LockedObjects[0].ActiveSelf, view.UnlockedObjects[0].ActiveSelf));
        Assert.Equal([false, true], record.FeatureUnlockSavegames.Select(stored => stored.IsUnlocked));
    }

    /// <summary>
    /// Holds the unlocked state in memory, so the unlockable can be tested without a savegame
    /// entry.
    /// </summary>
    private sealed record Flag(IReactiveProperty<bool> IsUnlocked) : IUnlockablePersistence;
}
