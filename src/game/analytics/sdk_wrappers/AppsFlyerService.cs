/*
 * Configures the attribution SDK and starts it, then watches the merged conversion and app-open
 * data for an install status to store. Rewarded videos come in through OnRewardedVideoWatched,
 * which reports only successful ones; crashed ones are ignored.
 */
using Framework.DataPlatform.EventPayloads;
using Packages.RewardedVideoService.Runtime;
using Services.Prefs;

namespace Services.Attribution;

/// <summary>Starts the attribution SDK, stores whether the install was organic, and reports every video watched to its end.</summary>
public sealed class AppsFlyerService(IAppsFlyerConfig config, IAppsFlyerCallbacks callbacks, IPlayerPrefs prefs, IDisposer disposer)
    : IRewardedVideoAnalyticsProvider, IInitializable
{
    private const string StatusKey = "af_status";

    private static IAttributionSdk Sdk => Application.Services.Get<IAttributionSdk>();

    public void Initialize()
    {
        // The user id and debug flag are set ahead of Initialize and Start, so they are in place
        // when the SDK begins.
        Sdk.CustomerUserId = Application.Services.Get<IDeviceIdentity>().UniqueIdentifier;
        Sdk.IsDebug = Application.IsDebugBuild;
        Sdk.Initialize(config.DevKey, config.ItunesAppId, callbacks.CallbackObject);
        Sdk.Start();
        // Subscribing after Start loses nothing, as the streams replay earlier values. Data
        // without a status leaves the preference alone; of several statuses the last one stands.
        callbacks.OnConversionDataSuccess.Merge(callbacks.OnAppOpenAttribution)
            .Where(data => data.ContainsKey(StatusKey))
            .Subscribe(data => prefs.Organic = data[StatusKey]?.ToString())
            .AddTo(disposer);
    }

    public void OnRewardedVideoWatched(bool success, string placement, MaxInformation? maxInformation, Dictionary<string, object>? context)
    {
        if (success)
        {
            // The placement, ad information and context are not sent.
            Sdk.SendEvent(
                "af_ad_watched",
                new Dictionary<string, string> { ["af_success"] = bool.TrueString, ["for_testing"] = Application.IsDebugBuild.ToString() });
        }
    }

    public void OnRewardedVideoCrashed(string? adUnitId, string? networkName, string? placement, string? creativeId, double revenue)
    {
    }
}
