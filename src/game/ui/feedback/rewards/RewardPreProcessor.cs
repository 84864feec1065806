/*
 * Expands a reward before it is granted or shown further: items whose type has a consumption model
 * give way to their yield, and the rest pass through in order. The feedback type is kept.
 */
using Game.Features.GameItems;

namespace Game.Features.Feedback;

public interface IRewardPreProcessor
{
    RewardDto PreProcess(RewardDto reward);
}

/// <summary>Replaces each item that is consumed on receipt by what its units yield.</summary>
public sealed class RewardPreProcessor(List<IGameItemConsumptionModel> consumptionModels) : IRewardPreProcessor
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so there can be only one model per item type.
    /// </summary>
    private readonly Dictionary<GameItemType, IGameItemConsumptionModel> _models =
        consumptionModels.ToDictionary(model => model.GameItemType);

    public RewardDto PreProcess(RewardDto reward) => new(reward.RewardFeedbackType, [.. reward.RewardItems.SelectMany(Expand)]);

    private IEnumerable<IRewardItem> Expand(IRewardItem item)
    {
        if (!_models.TryGetValue(item.GameItemType, out var model))
        {
            return [item];
        }

        // An amount of 3 calls Consume three times and joins the results. An amount of zero yields
        // nothing, so the item disappears. What comes out is not expanded again.
        var yielded = new List<IRewardItem>();
        for (var unit = 0; unit < item.Amount; unit++)
        {
            yielded.AddRange(model.Consume(item.SubType));
        }

        return yielded;
    }
}
