/*
 * Builds the sampler service's addresses. Both public methods append their path to GameUrl, which
 * holds the host, API version and game id.
 */
using Packages.BuildInfo;

namespace Packages.Ostrane;

public interface IOstraneWebInterface
{
    string SamplingUrl(bool forceProduction);

    string GetConfigUrl(string testName, string group, bool forceProduction);
}

public sealed class OstraneWebInterface(IOstraneInfoProvider info, IBuildInfoProvider build, OstraneConfig config) : IOstraneWebInterface
{
    private const int K_OstraneVersion = 1;

    public string SamplingUrl(bool forceProduction) => $"{GameUrl(forceProduction)}/samplings";

    /// <summary>
    /// Names are passed through Http.PathSegment so that each fills one part of the path.
    /// </summary>
    public string GetConfigUrl(string testName, string group, bool forceProduction) =>
        $"{GameUrl(forceProduction)}/tests/{Http.PathSegment(testName)}/{Http.PathSegment(group)}";

    /// <summary>
    /// Staging is used when production is not forced and the backend is not a release one; on a
    /// release backend, false still gives production.
    /// </summary>
    private string GameUrl(bool forceProduction) =>
        $"{(forceProduction || build.IsReleaseBackend ? config.ProductionHost : config.StagingHost)}/api/sampler/v{K_OstraneVersion}/games/{info.GameId}";
}
