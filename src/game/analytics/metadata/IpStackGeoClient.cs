/*
 * Asks the ipstack service for the country of the current connection. GetGeoData requests the
 * address built at construction, and Parse turns the JSON answer into a country code stamped with
 * the scheduler's time. Failures are logged here in both cases, but only a failed request is
 * swallowed; an unreadable answer also reaches the subscriber as an error.
 */
using System.Globalization;
using System.Reactive.Concurrency;
using Newtonsoft.Json;

namespace Framework.DataPlatform;

public sealed record GeoResult(string CountryCode, DateTime Time);

public interface IGeoClient
{
    /// <summary>Ends without a result when the request fails, and fails when the answer cannot be read.</summary>
    IObservable<GeoResult> GetGeoData();
}

public sealed class IpStackGeoClient(IDataPlatformLogger logger, string baseUrl, string accessKey, IObservableWeb web, IScheduler scheduler)
    : IGeoClient
{
    private const string UnknownCountry = "XX";

    /// <summary>
    /// Escaping keeps special characters in the key from breaking the query: "a&amp;b" is sent as
    /// "a%26b".
    /// </summary>
    private readonly string _url = $"{baseUrl}/check?access_key={Uri.EscapeDataString(accessKey)}";

    /// <summary>
    /// Catch stands before Select on purpose: it covers the request alone, so an exception from
    /// Parse passes on to the subscriber.
    /// </summary>
    public IObservable<GeoResult> GetGeoData() => web.Get(_url)
        .Do(_ => { }, error => logger.Error("Error encountered when contacting ipstack", error))
        .Catch(Observable.Empty<string>())
        .Select(Parse);

    private GeoResult Parse(string text)
    {
        try
        {
            // An empty answer or a JSON null deserializes to null. Throwing a JsonException here
            // sends it down the same logging path as malformed text.
            var response = JsonConvert.DeserializeObject<IpStackResponse>(text) ?? throw new JsonException("The answer holds nothing.");
            // An answer without a country gives "XX", which is not empty and therefore counts as a
            // known country in the completeness check.
            return new GeoResult(response.CountryCode ?? UnknownCountry, scheduler.Now.UtcDateTime);
        }
        catch (JsonException error)
        {
            var described = new InvalidDataException($"Response : {(text.Length == 0 ? "nullOrEmpty" : text)}", error);
            logger.Critical("Error encountered when deserializing ipstack result", described);
            throw;
        }
    }
}

public sealed record IpStackResponse(
    [property: JsonProperty("country_code")] string? CountryCode, [property: JsonProperty("time_zone")] IpStackTimeZone? TimeZone);

public sealed record IpStackTimeZone([property: JsonProperty("current_time")] string? CurrentTime)
{
    /// <summary>
    /// Missing or unreadable text gives null instead of an exception.
    /// </summary>
    public DateTimeOffset? ParseCurrentTime() =>
        DateTimeOffset.TryParse(CurrentTime, CultureInfo.InvariantCulture, out var time) ? time : null;
}
