namespace Game.Features.GameItems;

/// <summary>Turns one unit of a rewarded item into the items it contains, as a chest would.</summary>
public interface IGameItemConsumptionModel
{
    GameItemType GameItemType { get; }

    IEnumerable<IRewardItem> Consume(int subType);
}
