using Duskwall.LocalServices.Web;

namespace Duskwall.LocalServices.Configuration;

/// <summary>The A/B-test sampler service, with no test running.</summary>
public static class LocalSampler
{
    public const string Route = "/api/sampler/v1/games/*";

    public static void MapRoutes(LocalWeb web)
    {
        web.Map(HttpMethod.Post, Route, _ => new HttpAnswer(200));
        web.Map(HttpMethod.Get, Route, _ => new HttpAnswer(200));
    }
}
