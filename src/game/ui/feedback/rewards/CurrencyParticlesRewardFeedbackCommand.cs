using Game.Features.GameItems;
using Game.Features.ParticleEffects.Currency;

namespace Game.Features.Feedback.Strategies;

/// <summary>Sends one particle per unit to the HUD, and ends without waiting for them to land.</summary>
public sealed class CurrencyParticlesRewardFeedbackCommand(
    RewardFeedbackItem item,
    int sortingWeight,
    ICurrencyParticlesEffectModel particles)
    : IRewardFeedbackCommand
{
    public int SortingWeight => sortingWeight;

    public void Execute(Action onCompleted)
    {
        particles.PlayParticles(item.RewardItem.GameItemType.ToCurrency(), (int)item.RewardItem.Amount);
        onCompleted();
    }

    public sealed class Factory : Factory<RewardFeedbackItem, int, CurrencyParticlesRewardFeedbackCommand>;
}
