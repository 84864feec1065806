/*
 * Runs the ad boost on top of a stored duration. WatchAd shows a rewarded video, and a finished
 * one starts or extends the timer in OnExtensionSuccess. The public properties derive from that
 * timer, so they follow by themselves and nothing sets them directly.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Boosts;
using Game.Features.Durations;
using Game.Features.Tutorial.Persistence;
using Packages.Promises;
using Packages.RewardedVideoService.Runtime;
using Packages.Sessions;
using Services.RewardedVideo;

namespace Game.Features.AdCampaign;

/// <summary>The ad boost: each video adds time to a stored timer, which therefore runs on while the game is closed.</summary>
public sealed class AdCampaignModel : AbstractDisposableFeature, IAdCampaignModel
{
    private readonly IRewardedVideoContextFactory _contexts;
    private readonly IRewardedVideoModel<AdLocation> _video;
    private readonly IDurationModel _duration;
    /// <summary>
    /// Counts videos requested, finished or not, and goes back to 0 when a session starts.
    /// </summary>
    private int _adBoostWatchesSinceSessionStart;

    public AdCampaignModel(
        IRewardedVideoContextFactory contexts,
        IRewardedVideoCollectionModel<AdLocation> videos,
        IDurationFactory durations,
        IAdCampaignPersistence persistence,
        ITutorialCollectionPersistence tutorials,
        ISessionService sessions)
    {
        _contexts = contexts;
        _video = videos[AdLocation.DoubleIncomeBoost];
        // Must precede the derived properties below, which read IsActive and EndsInSeconds through
        // it.
        _duration = durations.Create(persistence.DurationPersistence);

        IsAvailable = Derive(tutorials.ObserveIntroductionCompleted());
        CanExtend = Derive(EndsInSeconds.Select(seconds => seconds < MaxDurationSeconds));
        // The inactive factor is 1, which leaves a multiplied value unchanged.
        Factor = Derive(IsActive.Select(active => active ? BoostFactor : 1));
        Progress = Derive(EndsInSeconds.CombineLatest(IsActive, (seconds, active) => active ? (float)(seconds / MaxDurationSeconds) : 0));
        // Must follow Progress, which serves only as its trigger. With 1800 seconds left, Progress
        // is 0.25 and this is 2700 / 7200 = 0.375.
        PossibleProgressIfBoosted = Derive(Progress.Select(_ => (float)(SecondsIfBoosted / MaxDurationSeconds)));
        sessions.OnSessionStart.Subscribe(_ => _adBoostWatchesSinceSessionStart = 0).AddTo(Disposer);
    }

    /// <summary>
    /// Two hours, in steps of 15 minutes: eight videos' worth of time fills an empty timer.
    /// </summary>
    public double MaxDurationSeconds => 7200;
    public double IncrementSeconds => 900;
    public double BoostFactor => 2;
    public BoostFactorType BoostFactorType => BoostFactorType.Temporary;

    public IReadOnlyReactiveProperty<bool> IsAvailable { get; }
    public IReadOnlyReactiveProperty<bool> CanExtend { get; }
    public IReadOnlyReactiveProperty<double> Factor { get; }
    public IReadOnlyReactiveProperty<float> Progress { get; }
    public IReadOnlyReactiveProperty<float> PossibleProgressIfBoosted { get; }
    public IReadOnlyReactiveProperty<bool> IsActive => _duration.IsActive;
    public IReadOnlyReactiveProperty<double> EndsInSeconds => _duration.EndsInSeconds;
    public IReadOnlyReactiveProperty<DateTime> StartsAt => _duration.StartsAt;
    public IReadOnlyReactiveProperty<DateTime> EndsAt => _duration.EndsAt;

    /// <summary>
    /// The time left after one more video, capped at the maximum: 6900 + 900 gives 7200, not 7800.
    /// </summary>
    private double SecondsIfBoosted => Math.Clamp(EndsInSeconds.Value + IncrementSeconds, 0, MaxDurationSeconds);

    public void WatchAd()
    {
        if (!CanExtend.Value)
        {
            return;
        }

        // Raised before the context is created, so the first video of a session is number 1.
        _adBoostWatchesSinceSessionStart++;
        _video.Show(_contexts.CreateAdBoostContext(_adBoostWatchesSinceSessionStart, SecondsIfBoosted, MaxDurationSeconds)).Then(response =>
        {
            // Other results add no time, although the request has been counted.
            if (response.Result == RewardedVideoResult.Finished)
            {
                OnExtensionSuccess();
            }
        });
    }

    private void OnExtensionSuccess()
    {
        // The time left is read anew here, since the timer runs on during the video. With 1000
        // seconds left the extension is 900; with 7000 left it is only 200. Max keeps it from
        // going negative if more than the maximum remains.
        if (IsActive.Value)
        {
            _duration.ExtendBySeconds(Math.Max(SecondsIfBoosted - EndsInSeconds.Value, 0));
        }
        else
        {
            // Without a running boost there is nothing to extend, so a full increment starts from
            // now.
            _duration.StartNowUtc(IncrementSeconds);
        }
    }

    private IReadOnlyReactiveProperty<T> Derive<T>(IObservable<T> values) => values.ToReadOnlyReactiveProperty().AddTo(Disposer);
}
