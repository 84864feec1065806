/*
 * Forwards watch events to the providers and detects ads that the game did not survive. The latest
 * ready ad is held in memory, written to persistence when a show is requested, and cleared when
 * the video closes or fails to start. A record still present in Initialize therefore means that
 * the last show never ended.
 */
namespace Packages.RewardedVideoService.Runtime;

/// <summary>Reports every show to the analytics providers, and at start the ad during which the game last died.</summary>
public sealed class RewardedVideoAnalyticsService(
    IReadOnlyList<IRewardedVideoAnalyticsProvider> providers,
    IRewardedVideoService service,
    IInterruptedRewardedAdPersistence persistence,
    IDisposer disposer) : IInitializable
{
    private static readonly IOptional<SerializableAdCrashDetails> NoAd = Optional.Empty<SerializableAdCrashDetails>();

    private IOptional<SerializableAdCrashDetails> _readyVideo = NoAd;

    public void Initialize()
    {
        service.OnVideoWatched.Subscribe(InvokeRewardedVideoAnalyticsProvider).AddTo(disposer);
        // Has to run before the subscriptions below, because the next show request overwrites the
        // record.
        persistence.InterruptedRewardedAd.IfPresent(ReportCrash);

        service.VideoReady.Subscribe(ad => _readyVideo = Optional.Of(SerializableAdCrashDetails.Of(ad))).AddTo(disposer);
        // Written at the request, since a crash during the show leaves no later chance. If no
        // video has been ready yet, this stores the empty value.
        service.VideoStartRequested.Subscribe(_ => persistence.InterruptedRewardedAd = _readyVideo).AddTo(disposer);
        service.VideoClosed.Merge(service.VideoFailedToStart).Subscribe(_ => persistence.InterruptedRewardedAd = NoAd).AddTo(disposer);
    }

    private void InvokeRewardedVideoAnalyticsProvider(RewardedVideoWatchedEvent watched)
    {
        foreach (var provider in providers)
        {
            provider.OnRewardedVideoWatched(watched.Success, watched.AdLocation, watched.MaxInformation, watched.Context);
        }
    }

    private void ReportCrash(SerializableAdCrashDetails ad)
    {
        foreach (var provider in providers)
        {
            provider.OnRewardedVideoCrashed(ad.AdUnitIdentifier, ad.NetworkName, ad.Placement, ad.CreativeIdentifier, ad.Revenue);
        }

        // Cleared once the providers have been told, so that the next start does not report the
        // same ad again.
        persistence.InterruptedRewardedAd = NoAd;
    }
}
