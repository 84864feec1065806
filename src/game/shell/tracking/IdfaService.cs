/*
 * Gets the iOS advertising identifier as a promise, which the callback of the platform's
 * identifier source settles. On any other platform the promise is rejected at once and the source
 * is not asked.
 */
using Packages.Promises;

namespace Packages.TrackingAuthorization;

public sealed class IdfaService(IdfaSanitizer sanitizer) : IMobileAdIdService
{
    public IPromise<string> GetAdId() => Application.Platform == RuntimePlatform.IPhone
        ? Promise.Create<string>(Request)
        : Promise.Reject<string>(new PlatformNotSupportedException("Not iOS platform"));

    private void Request(IResolver<string> resolver) => Application.Services.Get<IAdvertisingIdSource>().Request((id, isAllowed, _) =>
    {
        // Both checks must pass: an allowed answer whose text is not a usable GUID makes Sanitize
        // return null, and the promise is rejected.
        if (isAllowed && sanitizer.Sanitize(id) is { } idfa)
        {
            resolver.Resolve(idfa);
        }
        else
        {
            resolver.Reject(new InvalidOperationException("The system withholds the advertising identifier."));
        }
    });
}

public sealed class IdfaSanitizer
{
    /// <summary>Null for a text that identifies no device: iOS answers with zeros while the player forbids tracking.</summary>
    public string? Sanitize(string id) => Guid.TryParse(id, out var parsed) && parsed != Guid.Empty ? id : null;
}
