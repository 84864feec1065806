/*
 * Holds the live amount of one item on top of a persistence object that can be swapped while the
 * game runs. Changes are written to the persistence, and the subscription in _storedAmount copies
 * each value into _amount, from which HasAny and the effective properties are derived. Observers
 * therefore keep the same properties across a swap. Disabling the item alters only the effective
 * values, not what is stored.
 */
using System.Diagnostics.CodeAnalysis;
using SavegameFramework;

namespace Game.Features.GameItems;

public class GameItemModel
    : AbstractDisposableFeature, IGameItemModel, IDebugGameItemModel, ISwappablePersistenceModel<IGameItemPersistence>
{
    private readonly IGameItemAmountConstraintResolver _constraints;
    private readonly SubscriptionSlot _storedAmount = new();
    private readonly ReactiveProperty<bool> _isEnabled = new(true);
    private readonly ReactiveProperty<double> _amount = new();
    private IGameItemPersistence _persistence;

    public GameItemModel(IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints, ILogger logger)
    {
        _constraints = constraints;
        Logger = logger;
        Disposer.Add(new CompositeDisposable(_storedAmount, _isEnabled, _amount));
        // Has to follow the assignments of _constraints and Logger, because the bounds check reads
        // the first and may log through the second.
        SetPersistence(persistence);

        HasAny = _amount.Select(amount => amount > 0).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // With 50 stored, disabling the item turns this to 0 while Amount stays at 50.
        EffectiveAmount = _isEnabled.CombineLatest(_amount, (on, amount) => on ? amount : 0).ToReadOnlyReactiveProperty().AddTo(Disposer);
        EffectiveHasAny = _isEnabled.CombineUsingAnd(HasAny).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public int Id => _persistence.Id;
    public GameItemType GameItemType => _persistence.GameItemType;
    public int SubType => _persistence.SubType;
    public double MinAmount => _constraints.GetMinAmount(GameItemType, SubType);
    public double MaxAmount => _constraints.GetMaxAmount(GameItemType, SubType);
    public bool HasMaxAmount => Stored >= MaxAmount;
    public IReadOnlyReactiveProperty<bool> IsEnabled => _isEnabled;
    public IReadOnlyReactiveProperty<double> Amount => _amount;
    public IReadOnlyReactiveProperty<double> EffectiveAmount { get; }
    public IReadOnlyReactiveProperty<bool> EffectiveHasAny { get; }
    public IReadOnlyReactiveProperty<bool> HasAny { get; }

    protected ILogger Logger { get; }

    private double Stored
    {
        get => _persistence.Amount.Value;
        set => _persistence.Amount.Value = value;
    }

    [MemberNotNull(nameof(_persistence))]
    public void SetPersistence(IGameItemPersistence persistence)
    {
        // Assigned before the check, since the id, the type and the bounds are all read through
        // this field.
        _persistence = persistence;
        if (!IsInBounds(Stored))
        {
            Logger.Error(
                "GameItem Self-Sanitization: ID {0} | Type {1} | Amount {2} | ValidAmountRange [{3}, {4}]",
                Id, GameItemType, Stored, MinAmount, MaxAmount);
            // Too much becomes the maximum; everything else out of bounds becomes the minimum, NaN
            // included, because its comparison with MaxAmount is false. Correcting before the
            // subscription below keeps the bad value out of _amount.
            Stored = Stored > MaxAmount ? MaxAmount : MinAmount;
        }

        // The forced notification reaches observers even when the new persistence holds the same
        // amount as the old one.
        _storedAmount.Replace(() => persistence.Amount.Subscribe(_amount.SetValueAndForceNotify));
    }

    public void SetIsEnabled(bool isEnabled) => _isEnabled.Value = isEnabled;

    public void AddAmount(double amount) => SetAmount(Stored + amount);

    public bool TryAddAmount(double amount) => TrySetAmount(Stored + amount);

    public void DeductAmount(double amount) => SetAmount(Stored - amount);

    public bool TryDeductAmount(double amount) => TrySetAmount(Stored - amount);

    public void Reset() => SetAmount(MinAmount);

    public void SetAmount(double amount)
    {
        // Math.Clamp returns NaN for NaN, so without this check it would be stored.
        if (double.IsNaN(amount))
        {
            Logger.Error("Ignored a change of {0} that is not a number", GameItemType);
            return;
        }

        Stored = Math.Clamp(amount, MinAmount, MaxAmount);
    }

    /// <summary>
    /// With bounds 0 to 100 and 20 stored, TryDeductAmount(30) returns false and leaves 20, whereas
    /// DeductAmount(30) stores 0.
    /// </summary>
    private bool TrySetAmount(double amount)
    {
        if (!IsInBounds(amount))
        {
            return false;
        }

        Stored = amount;
        return true;
    }

    /// <summary>
    /// NaN fails both comparisons and so counts as out of bounds.
    /// </summary>
    private bool IsInBounds(double amount) => amount >= MinAmount && amount <= MaxAmount;

    public sealed class Factory : Factory<IGameItemPersistence, GameItemModel>;
}
