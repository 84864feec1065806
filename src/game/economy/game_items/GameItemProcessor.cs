/*
 * Sends each reward item to the payload processor for its type, if one is registered, and then to
 * the owned item found by type and sub type. A batch is handled item by item, so an exception
 * midway leaves the earlier items granted.
 */
namespace Game.Features.GameItems;

public interface IGameItemProcessor
{
    void Process(IRewardItem item);
    void Process(IEnumerable<IRewardItem> items);
}

/// <summary>Runs on each rewarded item of its type before the item is added.</summary>
public interface IRewardItemFeedbackPayloadProcessor
{
    GameItemType GameItemType { get; }

    void Process(IRewardItem item);
}

/// <summary>Adds reward items to what the player owns.</summary>
public sealed class GameItemProcessor(
    IGameItemCollectionModel gameItems, IEnumerable<IRewardItemFeedbackPayloadProcessor> payloadProcessors)
    : IGameItemProcessor
{
    /// <summary>
    /// Two processors for the same item type make ToDictionary throw at construction.
    /// </summary>
    private readonly Dictionary<GameItemType, IRewardItemFeedbackPayloadProcessor> _payloadProcessors =
        payloadProcessors.ToDictionary(processor => processor.GameItemType);

    public void Process(IRewardItem item)
    {
        _payloadProcessors.GetValueOrDefault(item.GameItemType)?.Process(item);
        gameItems[item.GameItemType, item.SubType].AddAmount(item.Amount);
    }

    public void Process(IEnumerable<IRewardItem> items)
    {
        foreach (var item in items)
        {
            Process(item);
        }
    }
}
