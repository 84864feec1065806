using System.Globalization;
using Duskwall.LocalServices.Web;
using Newtonsoft.Json;

namespace Duskwall.LocalServices.Analytics;

/// <summary>The geolocation service. It answers with the region of the system's locale, if that names one.</summary>
public static class LocalCountryLookup
{
    public const string CheckPath = "/geolocation/check";

    public static void MapRoutes(LocalWeb web) =>
        web.Map(HttpMethod.Get, CheckPath, _ => new HttpAnswer(200, JsonConvert.SerializeObject(new { country_code = Region() })));

    private static string? Region() => CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2);
}
