/*
 * Decides when the rating prompt is requested and whether its reward may still be given. After
 * Initialize, each closing panel emits OnOpenPanel until the prompt is marked as seen.
 * RateUsPanelController reacts by opening the prompt and, after a delay, calling ReceiveReward.
 */
using Game.Features.Currencies;
using Game.Features.ParticleEffects.Currency;
using Packages.GUIFramework.Runtime;
using Services.Platform;

namespace Game.Features.RateUs;

public interface IRateUsModel
{
    IObservable<Unit> OnOpenPanel { get; }
    IReadOnlyReactiveProperty<bool> CanReceiveReward { get; }
    double GemRewardAmount { get; }
    bool ShowStars { get; }
    float RewardDelaySeconds { get; }

    void SetHasSeenPanel();

    /// <summary>Only plays the effect: the premium balance stays as it is.</summary>
    void ReceiveReward();
}

public interface IDebugRateUsModifier
{
    void ForceOpen();
}

public sealed class RateUsModel(
    IRateUsPersistence persistence,
    IPanelManagementService panels,
    IApplicationPlatformService platform,
    ICurrencyParticlesEffectModel particles,
    RateUsConfig config) : AbstractDisposableFeature, IRateUsModel, IDebugRateUsModifier, IInitializable
{
    private readonly Subject<Unit> _openPanel = new();
    private readonly ReactiveProperty<bool> _canReceiveReward = new();

    public IObservable<Unit> OnOpenPanel => _openPanel;
    public IReadOnlyReactiveProperty<bool> CanReceiveReward => _canReceiveReward;
    public double GemRewardAmount => config.GemRewardAmount;
    public bool ShowStars => config.ShowStars;
    public float RewardDelaySeconds => config.RewardDelaySeconds;

    public void Initialize()
    {
        panels.OnPanelClosed.Where(_ => !persistence.HasSeenRateUsPanel.Value).Subscribe(_ => ForceOpen()).AddTo(Disposer);
        // The reward needs all three conditions, so on iOS it stays off even with GiveReward set.
        persistence.HasReceivedReward
            .Subscribe(received => _canReceiveReward.Value = !platform.IsIos && !received && config.GiveReward)
            .AddTo(Disposer);
    }

    public void SetHasSeenPanel() => persistence.HasSeenRateUsPanel.Value = true;

    public void ReceiveReward()
    {
        particles.PlayParticles(CurrencyType.Premium);
        // Setting the flag runs the subscription in Initialize, which turns CanReceiveReward off,
        // so the reward is not given again.
        persistence.HasReceivedReward.Value = true;
    }

    /// <summary>
    /// Does not look at the seen flag, which is checked in Initialize, so a debug call opens the
    /// prompt even after it was answered.
    /// </summary>
    public void ForceOpen() => _openPanel.OnNext(Unit.Default);
}
