/*
 * Keeps the device's advertising id in a reactive property that starts from the stored preference
 * and is written back to it. The device is asked at Initialize and again when consent is given.
 */
using Packages.Promises;
using Packages.TrackingAuthorization;
using Services.Prefs;

namespace Services.Attribution;

public interface IAdvertiserIdentifierService
{
    IReadOnlyReactiveProperty<string> AdvertisingId { get; }

    /// <summary>Asks the device anew. An empty answer or a refusal keeps the stored id.</summary>
    IPromise<string> GetAdvertisementIdentifierAsync();
}

public sealed class AdvertiserIdentifierService(IMobileAdIdService mobileAdId, IPlayerPrefs prefs, IDisposer disposer)
    : IAdvertiserIdentifierService, IInitializable
{
    private readonly ReactiveProperty<string> _advertisingId = new(prefs.AdvertisingId);

    public IReadOnlyReactiveProperty<string> AdvertisingId => _advertisingId;

    public void Initialize()
    {
        // Subscribed before the device is asked, so that its answer is stored too.
        _advertisingId.Subscribe(id => prefs.AdvertisingId = id).AddTo(disposer);
        prefs.GdprConsentProvided.IfTrue().SubscribeBlind(GetAdvertisementIdentifierAsync).AddTo(disposer);
        GetAdvertisementIdentifierAsync();
    }

    /// <summary>
    /// With "abc" stored, an empty answer assigns "abc" again, and the empty second handler absorbs
    /// a refusal.
    /// </summary>
    public IPromise<string> GetAdvertisementIdentifierAsync() =>
        mobileAdId.GetAdId().Then(id => _advertisingId.Value = string.IsNullOrEmpty(id) ? _advertisingId.Value : id, _ => { });
}
