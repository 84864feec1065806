namespace Game.Features.GameItems;

/// <summary>Something countable that the player owns. Plain changes are clamped to its bounds; the <c>Try</c> ones are refused.</summary>
public interface IGameItemModel : ITogglableFeature
{
    int Id { get; }
    GameItemType GameItemType { get; }
    int SubType { get; }
    double MinAmount { get; }
    double MaxAmount { get; }
    bool HasMaxAmount { get; }
    IReadOnlyReactiveProperty<bool> IsEnabled { get; }
    IReadOnlyReactiveProperty<double> Amount { get; }

    /// <summary><see cref="HasAny"/> while the item is enabled, otherwise false.</summary>
    IReadOnlyReactiveProperty<bool> EffectiveHasAny { get; }

    IReadOnlyReactiveProperty<bool> HasAny { get; }

    void AddAmount(double amount);
    bool TryAddAmount(double amount);
    void DeductAmount(double amount);
    bool TryDeductAmount(double amount);
}

public interface IDebugGameItemModel
{
    void Reset();
    void SetAmount(double amount);
}
