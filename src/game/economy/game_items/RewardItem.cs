/*
 * Describes an amount of one item to grant, with an optional payload for the feedback. Type, sub
 * type and amount are fixed at construction; the payload can be set later, and setting it again
 * replaces the earlier one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Features.GameItems;

public interface IRewardItem
{
    GameItemType GameItemType { get; }
    int SubType { get; }
    double Amount { get; }

    bool TryGetPayloadAs<T>([NotNullWhen(true)] out T? payload) where T : IRewardItemFeedbackPayload;
    void SetFeedbackPayload(IRewardItemFeedbackPayload payload);
}

/// <summary>Extra data that tells the reward feedback how to show one item.</summary>
public interface IRewardItemFeedbackPayload;

public sealed class RewardItem(GameItemType gameItemType, int subType, double amount) : IRewardItem
{
    private IRewardItemFeedbackPayload? _payload;

    public GameItemType GameItemType => gameItemType;
    public int SubType => subType;
    public double Amount => amount;

    public bool TryGetPayloadAs<T>([NotNullWhen(true)] out T? payload) where T : IRewardItemFeedbackPayload
    {
        // The pattern never matches null, so an item without a payload returns false just like one
        // whose payload is of another type.
        if (_payload is T match)
        {
            payload = match;
            return true;
        }

        payload = default;
        return false;
    }

    public void SetFeedbackPayload(IRewardItemFeedbackPayload payload) => _payload = payload;
}
