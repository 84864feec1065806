/*
 * Offers one way to ask for the advertising identifier and passes each call to a variant that is
 * picked once, on construction. The Android variant wraps the source's callback in a promise,
 * while the editor variant answers by itself. A refusal arrives as a rejected promise, so callers
 * have to handle both outcomes.
 */
using Packages.Promises;

namespace Packages.TrackingAuthorization;

public interface IMobileAdIdService
{
    IPromise<string> GetAdId();
}

/// <summary>Chooses the variant of this build's platform.</summary>
public sealed class MobileAdIdService : IMobileAdIdService
{
    private readonly IMobileAdIdService platform = Application.Platform switch
    {
        RuntimePlatform.IPhone => new IdfaService(new IdfaSanitizer()),
        RuntimePlatform.Editor => new EditorAdIdService(),
        _ => new AndroidAdIdService(),
    };

    public IPromise<string> GetAdId() => platform.GetAdId();
}

public sealed class AndroidAdIdService : IMobileAdIdService
{
    public IPromise<string> GetAdId() => Promise.Create((IResolver<string> resolver) =>
        Application.Services.Get<IAdvertisingIdSource>().Request((id, trackingIsEnabled, message) =>
        {
            // An empty id is refused even while tracking is enabled, so a resolved promise carries
            // some text.
            if (id.Length > 0 && trackingIsEnabled)
            {
                resolver.Resolve(id);
            }
            else
            {
                resolver.Reject(new InvalidOperationException($"trackingIsEnabled {trackingIsEnabled}; id = {id}; msg = {message}"));
            }
        }));
}

/// <summary>Fails and succeeds in turn, so that both paths get tried.</summary>
public sealed class EditorAdIdService : IMobileAdIdService
{
    private bool succeeds = true;

    public IPromise<string> GetAdId()
    {
        // Flipped before it is read, so the first call rejects, the second resolves, and so on.
        succeeds = !succeeds;
        return succeeds ? Promise.Resolve("Editor Ad ID") : Promise.Reject<string>(new InvalidOperationException("Editor Test Reject"));
    }
}
