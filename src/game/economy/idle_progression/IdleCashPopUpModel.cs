/*
 * Decides when the idle cash pop-up opens and runs its rewarded video. A trigger from the offline
 * state starts a calculation in the progression model; if that returns true and no tutorial is
 * running, OnTriggerPanelOpen fires and the controller opens the panel. The controller calls back
 * through ShowRewardedAd, and a finished video is reported to it as OnAdRewardReceived.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Tutorial;
using Packages.Promises;
using Packages.RewardedVideoService.Runtime;
using Services.RewardedVideo;

namespace Game.Features.IdleProgression;

public interface IIdleCashPopUpProvider
{
    IObservable<Unit> OnTriggerPanelOpen { get; }
    IObservable<Unit> OnAdRewardReceived { get; }

    /// <summary>Never fires: the multiplier is not for sale.</summary>
    IObservable<Unit> OnMultiplyIdleCashBought { get; }

    /// <summary>Never fires: the controller collects the cash itself.</summary>
    IObservable<Unit> OnIdleCashCollected { get; }

    /// <summary>Null: the multiplier is not for sale.</summary>
    ReactiveCommand? PurchaseMultipleIdleCashCommand { get; }

    void ShowRewardedAd();
}

public interface IDebugIdleCashPopUpModel
{
    void ForceOpenPanel();
}

/// <summary>Runs the idle calculation on every counted return and decides whether the pop-up opens.</summary>
public sealed class IdleCashPopUpModel : AbstractDisposableFeature, IIdleCashPopUpProvider, IDebugIdleCashPopUpModel
{
    private readonly IIdleProgressionModel _progression;
    private readonly IRewardedVideoContextFactory _videoContexts;
    private readonly IIdleProgressionOfflineStateModel _offlineState;
    private readonly IRewardedVideoModel<AdLocation> _video;
    private readonly Subject<Unit> _onTriggerPanelOpen = new();
    private readonly Subject<Unit> _onAdRewardReceived = new();

    /// <summary>
    /// Each trigger switches to a new subscription to MaxIdleTimeSeconds. That property emits its
    /// current value on subscribing, so the calculation runs at once, and again whenever the
    /// maximum changes. CalculateIdleProgress stands before the tutorial check because &amp;&amp;
    /// stops at the first false: with the operands swapped, nothing would be calculated during a
    /// tutorial.
    /// </summary>
    public IdleCashPopUpModel(
        IIdleProgressionModel progression,
        IRewardedVideoContextFactory videoContexts,
        IIdleProgressionOfflineStateModel offlineState,
        IRewardedVideoCollectionModel<AdLocation> videos,
        ITutorialCollectionModel tutorials)
    {
        _progression = progression;
        _videoContexts = videoContexts;
        _offlineState = offlineState;
        _video = videos[AdLocation.IdleCash];

        // While a tutorial runs the earnings stay stored, and are shown with those of the next return.
        offlineState.TriggerIdleCashPanel
            .Select(_ => offlineState.MaxIdleTimeSeconds)
            .Switch()
            .Where(_ => progression.CalculateIdleProgress() && !tutorials.IsAnyRunning.Value)
            .Subscribe(_ => _onTriggerPanelOpen.OnNext(Unit.Default))
            .AddTo(Disposer);
    }

    public IObservable<Unit> OnTriggerPanelOpen => _onTriggerPanelOpen;
    public IObservable<Unit> OnAdRewardReceived => _onAdRewardReceived;
    public IObservable<Unit> OnMultiplyIdleCashBought => Observable.Never<Unit>();
    public IObservable<Unit> OnIdleCashCollected => Observable.Never<Unit>();
    public ReactiveCommand? PurchaseMultipleIdleCashCommand => null;

    public void ShowRewardedAd()
    {
        // The video context gets the cash and times as they stand when the button is pressed.
        var data = _progression.IdleCashCollectData.Value;
        var context = _videoContexts.CreateIdleCashContext(data.IdleCash, data.IdleTime, (long)_offlineState.MaxIdleTimeSeconds.Value);
        _video.Show(context).Then(response =>
        {
            // Any other result fires nothing, so the cash is not doubled and stays uncollected
            // until the player continues.
            if (response.Result == RewardedVideoResult.Finished)
            {
                _onAdRewardReceived.OnNext(Unit.Default);
            }
        });
    }

    /// <summary>
    /// Ignores both the result of the calculation and any running tutorial, so the panel opens even
    /// when there is nothing new to show.
    /// </summary>
    public void ForceOpenPanel()
    {
        _progression.CalculateIdleProgress();
        _onTriggerPanelOpen.OnNext(Unit.Default);
    }
}
