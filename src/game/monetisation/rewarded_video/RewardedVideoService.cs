/*
 * Runs a rewarded show on top of an ad network. Show requires a ready ad, subscribes to the next
 * result with a timeout and then starts the video. A result, an error or a timeout goes through
 * End, which publishes a watched event and cleans up, while a state change out of Started only
 * cleans up. The _show slot and the _isVideoPlaying flag carry the current show between these
 * paths.
 */
using Framework.DataPlatform.EventPayloads;
using Packages.Promises;
using Services.Audio;

namespace Packages.RewardedVideoService.Runtime;

/// <summary>The only object that starts a video. It keeps the game silent meanwhile and reports how each show ended.</summary>
public sealed class RewardedVideoService<TLocation> : AbstractDisposableFeature, IRewardedVideoService
{
    /// <summary>
    /// Runs from the subscription in Show until the network reports a result, so the length of the
    /// video counts too.
    /// </summary>
    private static readonly TimeSpan ResultTimeout = TimeSpan.FromSeconds(60);

    private readonly IAdNetwork<TLocation> _network;
    private readonly IRewardedVideoAudioService _audio;
    private readonly ILogger _logger;
    private readonly Subject<RewardedVideoWatchedEvent> _watched = new();
    private readonly Subject<Unit> _startRequested = new();
    private readonly SubscriptionSlot _show = new();
    /// <summary>
    /// Prevents a second cleanup: once End has run AfterVideo, a later state change out of Started
    /// finds this false and does nothing.
    /// </summary>
    private bool _isVideoPlaying;

    public RewardedVideoService(IAdNetwork<TLocation> network, IRewardedVideoAudioService audio, ILogger logger)
    {
        (_network, _audio, _logger) = (network, audio, logger);
        _show.AddTo(Disposer);

        // A video closed early has no result; it is over when the network moves on.
        State.Pairwise()
            .Where(states => states.Previous == RewardedVideoState.Started && _isVideoPlaying)
            .Subscribe(_ => AfterVideo())
            .AddTo(Disposer);
    }

    public IObservable<RewardedVideoWatchedEvent> OnVideoWatched => _watched;
    public IReadOnlyReactiveProperty<RewardedVideoState> State => _network.State;
    public IObservable<Unit> VideoStartRequested => _startRequested;
    public IObservable<IAdInfo> VideoReady => _network.VideoReady;
    public IObservable<IAdInfo> VideoOpened => _network.VideoOpened;
    public IObservable<Unit> VideoClosed => _network.VideoClosed;
    public IObservable<Unit> VideoFailedToStart => _network.AdFailedToLoad.Merge(_network.AdFailedToDisplay).AsUnitObservable();

    public IPromise<AdResponse> Show(string placement, Dictionary<string, object>? context)
    {
        // Without a ready ad the promise resolves as Failed at once, with no mute, no start
        // request and no watched event.
        if (State.Value != RewardedVideoState.Ready)
        {
            return Promise.Resolve(new AdResponse(RewardedVideoResult.Failed));
        }

        // Subscribes before the video starts, or a result reported during ShowVideo could be
        // missed. The timeout is scheduled on the main thread because its handler reaches
        // listeners and audio.
        _show.Replace(() => _network.OnRewardedVideoResult.Take(1).Timeout(ResultTimeout, MainThread.Scheduler).Subscribe(
            result => End(result.VideoResult == RewardedVideoResult.Finished, result.NetworkData),
            error =>
            {
                _logger.Error("Showing video failed", error);
                End(success: false, null);
            }));
        // The caller gets the network's own promise, which End does not settle; a timeout is
        // reported through OnVideoWatched.
        return StartVideo(placement);

        void End(bool success, MaxInformation? networkData)
        {
            // A failing listener must cost the player neither the reward nor the sound.
            EngineLog.Guard(_watched.OnNext, new RewardedVideoWatchedEvent(success, placement, networkData, context));
            AfterVideo();
        }
    }

    private IPromise<AdResponse> StartVideo(string placement)
    {
        // Set before ShowVideo, so a state change during that call already finds the show marked
        // as playing.
        _isVideoPlaying = true;
        _audio.TemporaryMute();
        _startRequested.OnNext(Unit.Default);
        return _network.ShowVideo(placement);
    }

    private void AfterVideo()
    {
        // Ends the result subscription and its timeout with it. Otherwise a video closed early
        // would still be reported as failed when the timeout ran out.
        _show.Clear();
        _isVideoPlaying = false;
        _audio.RestoreSettings();
    }
}
