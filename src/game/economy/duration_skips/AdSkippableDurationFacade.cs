/*
 * Wraps one timer and adds a way to shorten it with a rewarded video. Timer state and commands
 * pass straight to the wrapped model, so the wrapper keeps no time of its own. TryAdSkip shows the
 * video of the given ad location and, after a full watch, takes SecondsSkippedByAdWatch off the
 * timer. A signal from IDurationSkipProvider skips the timer outright.
 */
using Packages.Promises;
using Packages.RewardedVideoService.Runtime;
using Services.RewardedVideo;

namespace Game.Features.Durations;

public interface IAdSkippableDurationModelProcessorFactory
    : IFactory<AdLocation, IDurationModel, int, Func<Dictionary<string, object>>, IAdSkippableDurationFacade>;

public sealed class AdSkippableDurationFacade : IAdSkippableDurationFacade
{
    private readonly IRewardedVideoModel<AdLocation> _video;
    /// <summary>
    /// Called at each video start, so the context describes that moment and not the time of
    /// construction.
    /// </summary>
    private readonly Func<Dictionary<string, object>> _getContext;
    private readonly IDurationModel _timer;

    public AdSkippableDurationFacade(
        AdLocation adLocation,
        IDurationModel timer,
        int secondsSkippedByAdWatch,
        Func<Dictionary<string, object>> getContext,
        IRewardedVideoCollectionModel<AdLocation> videos,
        IDurationSkipProvider skipProvider,
        IDisposer disposer)
    {
        _video = videos[adLocation];
        _getContext = getContext;
        _timer = timer;
        SecondsSkippedByAdWatch = secondsSkippedByAdWatch;
        // Needs both an available video and a running timer, so a button bound to it goes dead as
        // soon as either is gone.
        CanSkipWithAds = _video.IsAvailable.CombineUsingAnd(timer.IsActive).ToReadOnlyReactiveProperty().AddTo(disposer);
        // The filter keeps the signal, which reaches all subscribed facades, from skipping a timer
        // that isn't running.
        skipProvider.OnDurationsSkipped.Where(_ => IsActive.Value).Subscribe(Skip).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<bool> CanSkipWithAds { get; }
    public double SecondsSkippedByAdWatch { get; }
    /// <summary>
    /// The timer's own properties are handed on, so subscribers also see changes made by other
    /// holders of the same IDurationModel.
    /// </summary>
    public IReadOnlyReactiveProperty<double> StartsInSeconds => _timer.StartsInSeconds;
    public IReadOnlyReactiveProperty<bool> IsCompleted => _timer.IsCompleted;
    public IReadOnlyReactiveProperty<bool> IsReset => _timer.IsReset;
    public IReadOnlyReactiveProperty<double> DurationSeconds => _timer.DurationSeconds;
    public IReadOnlyReactiveProperty<float> Progress => _timer.Progress;
    public IReadOnlyReactiveProperty<DateTime> StartsAt => _timer.StartsAt;
    public IReadOnlyReactiveProperty<DateTime> EndsAt => _timer.EndsAt;
    public IReadOnlyReactiveProperty<bool> IsActive => _timer.IsActive;
    public IReadOnlyReactiveProperty<double> EndsInSeconds => _timer.EndsInSeconds;

    /// <summary>
    /// True means that a video was requested, not that time was taken off. The cut comes later, in
    /// the callback, and a video that isn't finished leaves the timer as it was.
    /// </summary>
    public bool TryAdSkip()
    {
        if (!CanSkipWithAds.Value)
        {
            return false;
        }

        _video.Show(_getContext()).Then(response =>
        {
            // A short timer can run out by itself while the video plays.
            if (response.Result == RewardedVideoResult.Finished && IsActive.Value)
            {
                DecreaseBySeconds(SecondsSkippedByAdWatch);
            }
        });
        return true;
    }

    public void StartAtUtc(DateTime start, double seconds) => _timer.StartAtUtc(start, seconds);

    public void StartNowUtc(double seconds) => _timer.StartNowUtc(seconds);

    /// <summary>
    /// Involves no video and no check of CanSkipWithAds, unlike TryAdSkip.
    /// </summary>
    public void Skip() => _timer.Skip();

    public void Reset() => _timer.Reset();

    public void ExtendBySeconds(double seconds) => _timer.ExtendBySeconds(seconds);

    public void DecreaseBySeconds(double seconds) => _timer.DecreaseBySeconds(seconds);

    public sealed class Factory
        : CustomFactory<
                AdLocation, IDurationModel, int, Func<Dictionary<string, object>>,
                IAdSkippableDurationFacade, AdSkippableDurationFacade>,
            IAdSkippableDurationModelProcessorFactory;
}
