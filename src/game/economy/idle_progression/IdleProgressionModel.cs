/*
 * Turns the stored seconds away into wave progress and cash, and later pays that cash out.
 * CalculateIdleProgress has the wave calculator simulate the span, writes waves and cash back, and
 * publishes a summary in IdleCashCollectData. GrantUncollectedIdleCash pays from that summary and
 * not from storage, so a calculation has to come first.
 */
using System.Reactive.Concurrency;
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.ParticleEffects.Currency;
using Game.Features.Waves;
using Services.Audio;

namespace Game.Features.IdleProgression;

public interface IIdleProgressionModel
{
    IReadOnlyReactiveProperty<IdleCashCollectData> IdleCashCollectData { get; }

    /// <summary>Turns the stored time away into waves and uncollected cash.</summary>
    /// <returns>Whether there is anything to show for it.</returns>
    bool CalculateIdleProgress();

    /// <summary>Pays the uncollected cash, once: a second call finds nothing left.</summary>
    void GrantUncollectedIdleCash(double multiplier);
}

public sealed class IdleProgressionModel(
    IIdleProgressionOfflineStateModel offlineState,
    ICurrencyCollectionProvider currencies,
    IIdleProgressCalculatorProvider calculators,
    ICurrencyParticlesEffectModel particles,
    IWavesPersistence waves,
    IScheduler scheduler) : IIdleProgressionModel
{
    private readonly ReactiveProperty<IdleCashCollectData> _collectData = new();

    public IReadOnlyReactiveProperty<IdleCashCollectData> IdleCashCollectData => _collectData;

    public bool CalculateIdleProgress()
    {
        var maxSeconds = offlineState.MaxIdleTimeSeconds.Value;
        var end = scheduler.Now.UtcDateTime;
        // The cap shortens the span from its start: with a maximum of 7200 and 10000 seconds
        // stored, the simulation covers the last 7200 seconds.
        var start = end.SubtractSeconds(Math.Min(maxSeconds, offlineState.OfflineSeconds));
        var fromWave = offlineState.LastCompletedWaveBeforeOffline ?? Math.Max(0, waves.LastCompletedWave.Value);
        var progress = calculators.IdleWaveProgressCalculator.CalculateProgress(start, end, waves.CurrentWave.Value);

        // This can step back by one wave: a boss wave 12 lost at the start gives -1 and leaves
        // wave 11.
        waves.CurrentWave.Value += progress.NumWavesProgressed;
        waves.HasFailedBossWave.Value = progress.HasFailedBossWave;
        // Cash is added to what earlier calculations left uncollected. Resetting the idle seconds
        // afterwards keeps the same absence from being simulated and paid twice.
        offlineState.AddOfflineCash(calculators.IdleCashCalculator.CalculateCompleteIdleCash(progress));
        offlineState.ResetIdleSeconds();

        _collectData.Value = new IdleCashCollectData(
            offlineState.OfflineUncollectedIdleCash,
            (fromWave, waves.CurrentWave.Value),
            (long)Math.Min(offlineState.OfflineUncollectedSeconds, maxSeconds));
        // A lost boss with no cash gives -1 waves and so returns false.
        return offlineState.OfflineUncollectedIdleCash > 0 || progress.NumWavesProgressed > 0;
    }

    public void GrantUncollectedIdleCash(double multiplier)
    {
        // Read before the summary is cleared, or there would be nothing to pay.
        var cash = _collectData.Value.IdleCash * multiplier;
        _collectData.Value = default;
        offlineState.ResetUncollectedIdleSeconds();
        if (cash > 0)
        {
            currencies[CurrencyType.Cash].Add(cash, EconomyTransactionSource.Untracked);
            particles.PlayParticles(CurrencyType.Cash);
            SoundEffectService.Play(SoundEffectId.CashGainSpecial);
        }
    }
}
