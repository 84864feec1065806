/*
 * Runs the instant cash offer as a cycle: Appear switches it on once the tutorial delay and the
 * cooldown have passed, and Dismiss, called from outside or by the expiry timer, switches it off
 * and sets when the next may come. The amount is fixed when the panel opens, ShowAd plays the
 * video, and only a finished video leads to Collect, which pays and raises AdShown. Collect leaves
 * the offer active, so a listener to AdShown has to call Dismiss, as the panel controller does.
 */
using System.Reactive.Concurrency;
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.GameClock;
using Game.Features.GameItems;
using Game.Features.ParticleEffects.Currency;
using Game.Features.Tutorial.Persistence;
using Packages.GUIFramework.Runtime;
using Packages.Promises;
using Packages.RewardedVideoService.Runtime;
using Packages.Sessions;
using Services.Audio;
using Services.RewardedVideo;

namespace Game.Features.InstantCash;

public interface IInstantCashProvider : IInstantBonusProvider
{
    /// <summary>What the video pays; fixed when the offer's panel opens.</summary>
    IReadOnlyReactiveProperty<double> CashAmount { get; }
}

public interface IInstantCashModel : IInstantCashProvider, IInstantBonusModel, ITogglableFeature;

/// <summary>Offers some hours of income for a video, for a while, at intervals on the game clock.</summary>
public sealed class InstantCashModel(
    IInstantCashData data,
    IGameTimeProvider clock,
    ICurrencyParticlesEffectModel particles,
    IPanelManagementService panels,
    IRewardedVideoContextFactory videoContexts,
    IInstantCashCalculator calculator,
    ITutorialCollectionPersistence tutorials,
    ISessionService sessions,
    IRewardedVideoCollectionModel<AdLocation> videos,
    IGameItemCollectionModel gameItems,
    IScheduler scheduler) : AbstractDisposableFeature, IInstantCashModel, IInitializable
{
    private readonly IRewardedVideoModel<AdLocation> _video = videos[AdLocation.InstantCash];
    private readonly IGameItemModel _cash = gameItems[GameItemType.Cash, 0];
    private readonly ReactiveProperty<bool> _isActive = new();
    private readonly ReactiveProperty<bool> _isAvailable = new();
    private readonly ReactiveProperty<double> _cashAmount = new();
    private readonly Subject<Unit> _adShown = new();
    /// <summary>
    /// Holds the running expiry timer. Assigning a new one or null disposes the one before, so the
    /// timer of a dismissed offer can't fire later and push the next appearance back.
    /// </summary>
    private readonly SerialDisposable _expiry = new();
    private bool _isEnabled = true;
    private bool _finishedInitialDelay;
    private long _nextAppearanceMinute;
    private int _watchesSinceSessionStart;
    private int _displaysSinceSessionStart;

    public InstantBonusType InstantBonusType => InstantBonusType.InstantCash;
    public IReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;
    public IObservable<Unit> AdShown => _adShown;
    public IReadOnlyReactiveProperty<double> CashAmount => _cashAmount;

    // Counted across days: the time of day alone would never reach an offer that falls due after midnight.
    private long CurrentMinute => clock.CumulativeDays.Value * TimeSpan.MinutesPerDay + clock.TotalMinutes.Value;

    /// <summary>
    /// The comparison is strict: with a next minute of 500, the offer can appear at minute 501 at
    /// the earliest.
    /// </summary>
    private bool CanAppear => _isEnabled && !_isActive.Value && _finishedInitialDelay && _nextAppearanceMinute < CurrentMinute;

    public void Initialize()
    {
        Disposer.Add(_expiry);
        sessions.OnSessionStart.Subscribe(() => _watchesSinceSessionStart = _displaysSinceSessionStart = 0).AddTo(Disposer);
        // This delay runs in the scheduler's seconds, not in game minutes, and starts once, when
        // the introduction is first reported as completed.
        tutorials.ObserveIntroductionCompleted()
            .IfTrue()
            .Take(1)
            .Delay(TimeSpan.FromSeconds(data.InitialDelaySeconds), scheduler)
            .Subscribe(_ => _finishedInitialDelay = true)
            .AddTo(Disposer);
        // Checked only when the game minute changes, so an offer that falls due or is enabled
        // again waits for the next tick.
        clock.TotalMinutes.Where(_ => CanAppear).Subscribe(_ => Appear()).AddTo(Disposer);
        panels.OnPanelOpened.ForPanel<InstantCashPanelView>()
            .Subscribe(() => _cashAmount.Value = data.GameHoursOfIncome * calculator.InstantCashPerGameHour.Value)
            .AddTo(Disposer);
        // An active offer without a loaded video is not available, but its expiry timer keeps
        // running.
        _isActive.CombineUsingAnd(_video.IsAvailable).Subscribe(isAvailable => _isAvailable.Value = isAvailable).AddTo(Disposer);
    }

    /// <summary>
    /// Only holds back new offers; one that is already active stays until it is dismissed or
    /// expires.
    /// </summary>
    public void SetIsEnabled(bool isEnabled) => _isEnabled = isEnabled;

    public void Dismiss()
    {
        _isActive.Value = false;
        _expiry.Disposable = null;
        // The division drops the remainder: a cooldown of 150 seconds gives 2 game minutes, so an
        // offer dismissed at minute 100 can return from minute 103.
        _nextAppearanceMinute = CurrentMinute + data.CooldownSeconds / TimeSpan.SecondsPerMinute;
    }

    public void ShowAd()
    {
        // Counted before the context is built, so the first video of a session reports 1. Videos
        // that are not watched to the end count too.
        _watchesSinceSessionStart++;
        _video.Show(videoContexts.CreateInstantCashContext(_displaysSinceSessionStart, _watchesSinceSessionStart)).Then(response =>
        {
            if (response.Result == RewardedVideoResult.Finished)
            {
                Collect();
            }
        });
    }

    private void Appear()
    {
        _isActive.Value = true;
        _expiry.Disposable = Observable.Timer(TimeSpan.FromSeconds(data.AvailableForSeconds), scheduler).Subscribe(_ => Dismiss());
        _displaysSinceSessionStart++;
    }

    private void Collect()
    {
        _cash.AddAmount(_cashAmount.Value);
        // Cleared only after the payment has read it. Until the panel opens again and sets a new
        // amount, another call would add 0.
        _cashAmount.Value = 0;
        particles.PlayParticles(CurrencyType.Cash);
        SoundEffectService.Play(SoundEffectId.CashGainSpecial);
        // Raised last, because the panel controller reacts by ending the offer and closing the
        // panel.
        _adShown.OnNext(Unit.Default);
    }
}
