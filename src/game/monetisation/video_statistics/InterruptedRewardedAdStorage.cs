/*
 * Keeps the details of the ad being shown as one JSON string in the player preferences, so that
 * they outlive a process that dies during the show.
 */
using Newtonsoft.Json;
using Packages.RewardedVideoService.Runtime;
using Services.Prefs;

namespace Services.RewardedVideo;

public sealed class InterruptedRewardedAdStorage(IPlayerPrefs preferences) : IInterruptedRewardedAdPersistence
{
    public IOptional<SerializableAdCrashDetails> InterruptedRewardedAd
    {
        get => Read() is { } details ? Optional.Of(details) : Optional.Empty<SerializableAdCrashDetails>();
        // An empty optional is written as null, which clears the record.
        set => preferences.InterruptedAdDetails = value.Match<SerializableAdCrashDetails, string?>(JsonConvert.SerializeObject, () => null);
    }

    private SerializableAdCrashDetails? Read()
    {
        // Only JSON errors count as a missing record; other exceptions reach the caller.
        try
        {
            return JsonConvert.DeserializeObject<SerializableAdCrashDetails>(preferences.InterruptedAdDetails ?? "");
        }
        catch (JsonException)
        {
            // A record edited by hand is not worth a failed start; the next show replaces it.
            return null;
        }
    }
}
