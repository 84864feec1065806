/*
 * States the smallest and largest amount allowed for an item type. Both implementations ignore the
 * sub type and differ only in the upper bound, double.MaxValue or 1. They just report these
 * bounds; clamping or rejecting an amount is up to the caller.
 */
namespace Game.Features.GameItems;

public interface IGameItemAmountConstraintProvider
{
    GameItemType GameItemType { get; }

    double GetMinAmount(int subType);
    double GetMaxAmount(int subType);
}

/// <summary>Any finite amount from 0 up.</summary>
public sealed class DefaultGameItemAmountConstraintModel(GameItemType gameItemType) : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => gameItemType;

    public double GetMinAmount(int subType) => 0;

    public double GetMaxAmount(int subType) => double.MaxValue;
}

/// <summary>Owned or not.</summary>
public sealed class SingleGameItemAmountConstraintModel(GameItemType gameItemType) : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => gameItemType;

    public double GetMinAmount(int subType) => 0;

    public double GetMaxAmount(int subType) => 1;
}
