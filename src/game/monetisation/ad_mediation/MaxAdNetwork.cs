/*
 * Drives rewarded videos through the mediation SDK and turns its events into observables, a state
 * and a promise for the caller. Initialize waits for consent, InitializeMax starts the SDK, and
 * OnSdkInitialized hooks up the events and requests the first ad. After that a hidden ad, a failed
 * display or a new ad unit leads to another load, and a failed load is tried again after a pause.
 * ShowVideo parks its resolver in _resultHandler, which HandleVideoResult answers.
 */
using Packages.Promises;
using Packages.RewardedVideoService.Runtime;
using Packages.TrackingAuthorization;
using Services.Network;
using Services.Prefs;

namespace Packages.RewardedVideoService.Max.Runtime.AdNetwork;

/// <summary>Starts the mediation SDK once the player has consented, and keeps one ad loaded whenever the device is online.</summary>
public sealed class MaxAdNetwork<TLocation>(
    IMaxMediationConfig config,
    IMaxMediationAdUnitProvider<TLocation> adUnits,
    IDispatcher dispatcher,
    ILogger logger,
    IDisposer disposer,
    INetworkConnectionProvider connection,
    IGdprConsentStatusProvider consent) : IAdNetwork<TLocation>
{
    private readonly IAdMediationSdk _sdk = Application.Services.Get<IAdMediationSdk>();
    /// <summary>
    /// Holds the one load that is waiting, either for the retry timer or for a connection; a new
    /// wait takes the place of the old, so they don't pile up.
    /// </summary>
    private readonly SubscriptionSlot _pendingLoad = new();
    private readonly ReactiveProperty<RewardedVideoState> _state = new(RewardedVideoState.Unavailable);
    private readonly Subject<IAdInfo> _ready = new();
    private readonly Subject<IAdErrorInfo> _failedToLoad = new();
    private readonly Subject<IAdErrorInfo> _failedToDisplay = new();
    private readonly Subject<IAdInfo> _opened = new();
    private readonly Subject<Unit> _closed = new();
    private readonly Subject<INetworkAdCallbackPayload> _results = new();
    /// <summary>
    /// Ad unit of the latest load request, and also the one ShowVideo plays. Offline it keeps its
    /// former value, because LoadRewardedAd returns before assigning it.
    /// </summary>
    private string _adUnitOfLoadingAd = "";
    /// <summary>
    /// Resolver of the ShowVideo call that still awaits its result; null when there is none.
    /// </summary>
    private Action<AdResponse>? _resultHandler;

    public IObservable<INetworkAdCallbackPayload> OnRewardedVideoResult => _results;
    public IReadOnlyReactiveProperty<RewardedVideoState> State => _state;
    public IObservable<IAdInfo> VideoReady => _ready;
    public IObservable<IAdErrorInfo> AdFailedToLoad => _failedToLoad;
    public IObservable<IAdErrorInfo> AdFailedToDisplay => _failedToDisplay;
    public IObservable<IAdInfo> VideoOpened => _opened;
    public IObservable<Unit> VideoClosed => _closed;

    public void Initialize()
    {
        _pendingLoad.AddTo(disposer);
        // Take(1) starts the SDK on the first consent only; later changes reach it through the
        // subscription in OnSdkInitialized.
        consent.GdprConsentProvided.IfTrue().Take(1).Subscribe(_ => InitializeMax()).AddTo(disposer);
    }

    public IPromise<AdResponse> ShowVideo(string placement) => Promise.Create<AdResponse>(resolver =>
    {
        // Set before the state check, because the failing branch also answers through
        // HandleVideoResult, which does nothing without a handler.
        _resultHandler = resolver.Resolve;
        if (GetVideoState() == RewardedVideoState.Ready)
        {
            _state.Value = RewardedVideoState.Started;
            _sdk.ShowRewardedAd(_adUnitOfLoadingAd, placement);
        }
        else
        {
            logger.Error("Trying to show Finished Video when it's not ready!");
            HandleVideoResult(RewardedVideoResult.Failed, null);
        }
    });

    private void InitializeMax()
    {
        // The SDK is an application-wide service and may be running already; then only the events
        // are hooked up and the key is not set again.
        if (_sdk.IsInitialized)
        {
            OnSdkInitialized();
            return;
        }

        FacebookAdTrackingAuthorizationWrapper.SetAdTrackingEnabled(true);
        // Subscribed before Initialize is called, so the event is not missed even if it is raised
        // during that call.
        _sdk.Initialized += OnSdkInitialized;
        _sdk.SetSdkKey(config.SdkKey);
        _sdk.SetDoNotSell(true);
        _sdk.Initialize();
        _sdk.SetUserId(Application.Services.Get<IDeviceIdentity>().UniqueIdentifier);
    }

    private void OnSdkInitialized()
    {
        consent.GdprConsentProvided.Subscribe(_sdk.SetHasUserConsent).AddTo(disposer);
        _sdk.AdLoaded += OnLoaded;
        _sdk.AdLoadFailed += OnLoadFailed;
        _sdk.AdDisplayFailed += OnDisplayFailed;
        _sdk.AdDisplayed += ad => _opened.OnNext(new MaxAdInfoWrapper(ad));
        _sdk.AdHidden += OnHidden;
        _sdk.RewardReceived += ad => HandleVideoResult(RewardedVideoResult.Finished, ad);

        // The SDK is asked again a second after the player returns to the app, which corrects a
        // state that went stale during the pause.
        dispatcher.OnApplicationPauseLeave()
            .Delay(TimeSpan.FromSeconds(1), MainThread.Scheduler)
            .Subscribe(_ => _state.Value = GetVideoState())
            .AddTo(disposer);
        adUnits.RewardedAdUnitId.Subscribe(_ => LoadRewardedAd()).AddTo(disposer);
        LoadRewardedAd();
    }

    /// <summary>
    /// Ready takes both a requested ad unit and a loaded ad for it; with an empty id the SDK is not
    /// asked at all.
    /// </summary>
    private RewardedVideoState GetVideoState() =>
        _adUnitOfLoadingAd != "" && _sdk.IsRewardedAdReady(_adUnitOfLoadingAd) ? RewardedVideoState.Ready : RewardedVideoState.Unavailable;

    private void LoadRewardedAd()
    {
        // This call replaces whatever load was waiting. Offline it sets up a new wait, and Take(1)
        // limits that to one load when the connection returns.
        _pendingLoad.Clear();
        if (!connection.IsConnected.Value)
        {
            _pendingLoad.Replace(() => connection.IsConnected.IfTrue().Take(1).Subscribe(_ => LoadRewardedAd()));
            return;
        }

        // Read afresh at each load, so a changed tier takes effect here. Null becomes empty, which
        // requests nothing and makes GetVideoState report Unavailable.
        _adUnitOfLoadingAd = adUnits.RewardedAdUnitId.Value ?? "";
        if (_adUnitOfLoadingAd != "")
        {
            _sdk.LoadRewardedAd(_adUnitOfLoadingAd);
        }
    }

    private void OnLoaded(MediatedAd ad)
    {
        _state.Value = RewardedVideoState.Ready;
        _ready.OnNext(new MaxAdInfoWrapper(ad));
    }

    private void OnLoadFailed(string adUnitId, MediationError error)
    {
        _failedToLoad.OnNext(new MaxAdErrorInfoWrapper(adUnitId, error, null));
        _pendingLoad.Replace(() => MainThread.Timer(TimeSpan.FromSeconds(config.RetryInterval)).Subscribe(_ => LoadRewardedAd()));
    }

    /// <summary>
    /// Reports the error, then answers the waiting ShowVideo as failed, and only then requests a
    /// replacement ad.
    /// </summary>
    private void OnDisplayFailed(MediatedAd ad, MediationError error)
    {
        _failedToDisplay.OnNext(new MaxAdErrorInfoWrapper(ad.AdUnitId, error, ad));
        HandleVideoResult(RewardedVideoResult.Failed, ad);
        LoadRewardedAd();
    }

    /// <summary>
    /// Leaves the state alone: it stays Started, and the buttons off, until OnLoaded or the check
    /// after an application pause sets it anew.
    /// </summary>
    private void OnHidden(MediatedAd ad)
    {
        _closed.OnNext(Unit.Default);
        LoadRewardedAd();
    }

    private void HandleVideoResult(RewardedVideoResult result, MediatedAd? ad)
    {
        // The handler is cleared before anything is published. A second event for the same video
        // then finds none and is ignored, and a listener that calls ShowVideo right away does not
        // have its new handler wiped.
        if (_resultHandler is { } resolve)
        {
            _resultHandler = null;
            _results.OnNext(new MaxAdCallbackPayload(result, ad));
            resolve(new AdResponse(result));
        }
    }
}
